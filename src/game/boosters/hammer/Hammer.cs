namespace ZuboGames.Game.Boosters;

/// <summary>The mallet that winds up over its target, comes down on it and bounces off.</summary>
public sealed class Hammer : BoosterTool
{
    private const float RaisedAt = 0.5f;
    private const float SmashAt = 0.6f;
    private const float LeavesAt = 0.9f;
    private const float GoneAt = 1.1f;

    // The angles of the swing, in degrees above the target.
    private const float Ready = 25;
    private const float Raised = 85;
    private const float Rebound = 22;

    /// <summary>The swing leans out of the screen, so that it is seen from the side and still comes from above.</summary>
    private static readonly Quaternion Lean = Rotations.FromEuler(-42, 0, 0);

    private readonly Node _stance = new("Stance") { LocalRotation = Lean };
    private readonly Node _grip = Model.Part(BoosterModels.Hammer, Finishes.Prop);
    private readonly Decal _shadow = new(BoardArt.Glow, 4);
    private readonly ParticleSystem _shockwave = new(BoosterBursts.Shockwave) { PlaysOnEnable = false };

    public void Strike(Vector3 target, Action onSmash, Action onEndAction)
    {
        Show(target with { Z = Relief.Prop });

        // It is held from the middle of the board, so that the handle stays in view.
        var side = target.X > 0 ? -1 : 1;
        void Grow(float scale) => _stance.LocalScale = new Vector3(side, 1, 1) * scale;
        Grow(0);
        Swing(Ready);
        var clip = new Timeline()
            .During(0, 0.2f, Grow, Ease.OutBack)
            .During(0.1f, RaisedAt, t => Swing(float.Lerp(Ready, Raised, t)), Ease.OutCubic)
            .During(RaisedAt, SmashAt, t => Swing(Raised * (1 - t)), Ease.InQuad)
            .During(SmashAt + 0.06f, LeavesAt, t => Swing(Rebound * t), Ease.OutBack)
            .During(LeavesAt, GoneAt, t => Grow(1 - t), Ease.InBack)
            .During(0, GoneAt, t => _shadow.Tint = Finishes.Ink.Faded(0.6f * MathF.Sin(t * MathF.PI)), Ease.Linear);
        Play(clip, SmashAt, () => Smash(onSmash), onEndAction);
    }

    protected override void Build() => Node.With(_shockwave).Add(
        Node.Of(_shadow),
        _stance.Add(_grip.At(BoosterModels.HammerReach, BoosterModels.HammerFace)));

    private void Swing(float degrees) => _grip.Turned(-degrees);

    private void Smash(Action onSmash)
    {
        onSmash();
        _shockwave.Play();
        MainCamera.Shake(0.18f, frequencyGain: 2, amplitudeGain: 1.5f);
        PlaySoundEvent.Create(SoundType.HammerHit);
    }
}
