/*
 * Shows the coming level's number, hue and hardness tag, and passes presses on through Clicked,
 * which HomeScreen handles.
 */
namespace ZuboGames.Game.Home;

/// <summary>The big button that names the next level, in the colour of its hardness.</summary>
public sealed class PlayLevelButton : View
{
    private PushButton _button = null!;
    private HardnessTag _tag = null!;

    public event Action? Clicked;

    public void SetStatu(int level, Hardness hardness)
    {
        // The label is empty and the hue green until this first runs, and it needs the parts made
        // in Build.
        _button.Label.Text = $"LEVEL {level}";
        _button.Hue = hardness.HueOr(Hue.Green);
        _tag.Show(hardness);
    }

    protected override void Build()
    {
        _button = Kit.Button(Hue.Green, () => Clicked?.Invoke(), Kit.Text("", Theme.Outlined(92))).Named("Play").Stretched();
        _button.Body.Add(_tag = new HardnessTag().Anchored(Anchor.Top)).Add(MainCanvasSlots.PlayButtonBadges());
        Root.Sized(600, 200).Add(_button);
    }
}
