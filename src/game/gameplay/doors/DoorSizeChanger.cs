namespace ZuboGames.Game.Doors;

/// <summary>Shows a size-changing door's width, and which way it changes next.</summary>
/// <param name="toRight">The door grows along its own x axis; otherwise against it.</param>
public sealed partial class DoorSizeChanger(int maxSize, bool toRight) : Component
{
    private const float ChangeDelay = 0.3f;
    private const float ChangeDuration = 0.5f;

    /// <summary>The width that is seen and the one that is announced, in cells.</summary>
    private Vector2 _shown;

    public void SetDoorSize(int size, int nextSize, bool immediately)
    {
        Tween.KillAll(this);
        var change = Tween.To(() => _shown, Show, new Vector2(size, nextSize), ChangeDuration, this)
            .WithDelay(ChangeDelay)
            .WithEase(Ease.InOutSine);
        if (immediately)
        {
            change.Kill(complete: true);
        }
    }

    private void Show(Vector2 sizes)
    {
        _shown = sizes;
        ShowSize(sizes.X, sizes.Y);
    }
}
