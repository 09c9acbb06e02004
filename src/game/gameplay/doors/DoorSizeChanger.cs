namespace ZuboGames.Game.Doors;

/// <summary>Shows a size-changing door's width, and which way it changes next.</summary>
/// <param name="toRight">The door grows along its own x axis; otherwise against it.</param>
public sealed partial class DoorSizeChanger(int maxSize, bool toRight) : Component
{
    private const float ChangeDelay = 0.3f;
    private const float ChangeDuration = 0.5f;

    /// <summary>The width that is seen and the growth that is announced, in cells.</summary>
    private Vector2 _shown;

    /// <param name="growthAhead">The cells that the door will gain, or below 0 lose, before it turns round.</param>
    public void SetDoorSize(int size, int growthAhead, bool immediately)
    {
        Tween.KillAll(this);
        var change = Tween.To(() => _shown, Show, new Vector2(size, growthAhead), ChangeDuration, this)
            .WithDelay(ChangeDelay)
            .WithEase(Ease.InOutSine);
        if (immediately)
        {
            change.Kill(complete: true);
        }
    }

    private void Show(Vector2 state)
    {
        _shown = state;
        ShowSize(state.X, state.Y);
    }
}
