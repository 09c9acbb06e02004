/*
 * Animates one large flask, which PreBoostersController adds hidden and plays on request. Play
 * resets it, sends it along its path while it turns, shrinks it and ends in Burst, which hides it
 * for the next time. The small potions are thrown elsewhere.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>The great flask that floats up to the middle of the board and bursts into the small ones.</summary>
public sealed class LargeRainbowPotion : Component
{
    private const float RiseSeconds = 2.5f;
    private const float ShrinkSeconds = 0.3f;

    private static readonly Vector3 Start = new(3, -16, -3);
    private static readonly Vector3 StartAngles = new(-30, 6, -40);
    private static readonly Vector3 EndAngles = new(-30, 6, -20);
    private static readonly Vector3[] Waypoints =
        [new(-3.5f, -7, -5), new(3, -1, -6), new(0, 2.5f, -6), new(-1.5f, 0, -6), new(0, -1, -6)];

    public Sequence Play()
    {
        // Tweens left from an earlier run would pull the flask away from its new start.
        Node.KillTweens();
        (Node.Position, Node.LocalEulerAngles) = (Start, StartAngles);
        // The last run left the flask shrunk to nothing and inactive.
        Node.Scaled(1).SetActive(true);
        PlaySoundEvent.Create(SoundType.PreboosterFly);
        // The turn is joined to the path, and the shrinking waits for both: 2.5 + 0.3 = 2.8
        // seconds until Burst.
        return Tween.Sequence(Node)
            .Append(Node.TweenPath(Waypoints, RiseSeconds).WithEase(Ease.OutCubic))
            .Join(Node.TweenLocalRotate(EndAngles, RiseSeconds))
            .Append(Node.TweenScale(0, ShrinkSeconds).WithEase(Ease.InBack))
            .OnComplete(Burst);
    }

    protected override void Build() => Node.Add(
        Node.Of(new ParticleSystem(BoosterBursts.RainbowTrail)).At(0, -2.2f),
        RainbowPotion.Flask().Scaled(2.8f).Rocking(degrees: 12, period: 0.7f));

    private void Burst()
    {
        Node.SetActive(false);
        BoardEffects.Rainbow(Node.Position);
        PlaySoundEvent.Create(SoundType.PreboosterItemDisappear);
    }
}
