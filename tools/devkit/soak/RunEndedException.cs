namespace PrismPush.DevKit;

/// <summary>Breaks off whatever the player was doing, because the game is no longer running.</summary>
internal sealed class RunEndedException(bool wasOrderly) : Exception
{
    public bool WasOrderly => wasOrderly;
}
