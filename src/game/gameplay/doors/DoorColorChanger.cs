namespace ZuboGames.Game.Doors;

/// <summary>Shows a colour-changing door's next colour at its ends, and wipes each new colour across it.</summary>
public sealed partial class DoorColorChanger : Component
{
    private const float WipeDelay = 0.7f;
    private const float WipeDuration = 0.67f;

    /// <summary>The wipes go one way and the other in turn.</summary>
    private bool _wipesLeft;

    public void ShowNextColor(Material next)
    {
        Tween.KillAll(this, complete: true);
        ShowNext(next);
    }

    /// <summary>The old colour stays until the group that caused the change is through.</summary>
    public void ChangeColor(Material old, Material next)
    {
        Tween.KillAll(this, complete: true);
        _wipesLeft = !_wipesLeft;
        ShowWipe(old, 0);
        Tween.Value(0, 1, WipeDuration, share => ShowWipe(old, share), this)
            .WithDelay(WipeDelay)
            .WithEase(Ease.InOutSine)
            .OnComplete(() => ShowNext(next));
    }
}
