namespace ZuboGames.Game.Doors;

/// <summary>A bar that shuts the door it sits on, and hops to another after every completion.</summary>
public sealed partial class MovingDoorLock(Door door, bool isInverseDirection) : Component
{
    private const float JumpDuration = 0.7f;
    private const float CrouchDuration = 0.1f;
    private const float FlightDuration = JumpDuration - 2 * CrouchDuration;
    private const float JumpHeight = 3;
    private const float ResizeDuration = 0.3f;

    public Door CurrentDoor { get; private set; } = door;

    /// <summary>The new door is barred at once, before the lock is seen to land.</summary>
    public void MoveToDoor(Door next)
    {
        CurrentDoor = next;
        next.SetMovingDoorLock(true);
        var (from, to) = (Node.LocalPosition, next.Node.LocalPosition);
        var flight = Enumerable.Range(1, 4).Select(i => Vector3.Lerp(from, to, i / 5f) with { Z = -JumpHeight });
        Tween.KillAll(this);
        Tween.Sequence(this)
            .AppendInterval(CrouchDuration)
            .Append(Node.TweenLocalPath([.. flight, to], FlightDuration, PathShape.Straight).WithEase(Ease.Linear))
            .Join(Node.TweenLocalRotate(next.Node.LocalEulerAngles, FlightDuration).WithEase(Ease.InOutSine))
            .Join(_renderer.DOBlendShape(0, SizeWeight, ResizeDuration).WithEase(Ease.InOutSine));
        JumpAnimation();
    }
}
