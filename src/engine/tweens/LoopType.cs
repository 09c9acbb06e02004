namespace PrismPush.Engine.Tweens;

/// <summary>How a tween gets from the end of one loop into the next.</summary>
public enum LoopType
{
    Restart,
    BackAndForth,
}
