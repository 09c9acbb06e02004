namespace ZuboGames.Game.Home;

/// <summary>Packs feature buttons downwards. One that is inactive, or whose children all are, takes no place.</summary>
/// <remarks>So a button can hide its looks and still listen for the moment to come back.</remarks>
public sealed class CustomLayoutGroup(RectNode[] buttons) : View
{
    private const float SlotHeight = 244;

    protected override void Build() => Root.Add(buttons);

    protected override void OnLateUpdate()
    {
        var slot = 0;
        foreach (var button in buttons)
        {
            if (IsShowing(button))
            {
                button.AnchoredPosition = new Vector2(0, -SlotHeight * (slot++ + 0.5f));
            }
        }
    }

    private static bool IsShowing(Node button)
    {
        for (var i = 0; i < button.Children.Count; i++)
        {
            if (button.Children[i].IsActive)
            {
                return true;
            }
        }

        return false;
    }
}
