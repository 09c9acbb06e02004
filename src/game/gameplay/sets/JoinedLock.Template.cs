/*
 * Builds the strap and upright padlock under one inner node, and keeps the moving pieces for the
 * break animation, which therefore needs Build to have run.
 */
namespace ZuboGames.Game.JoinedLocks;

public sealed partial class JoinedLock
{
    /// <summary>
    /// Shaking and hiding act on this child, so the component's own node keeps its pose.
    /// </summary>
    private readonly Node _model = new("Model");
    private Node _hasp = null!;
    private Node _padlock = null!;
    private Node _shackle = null!;

    // The two blocks lie at x = -1 and x = 1.
    protected override void Build() => Node.Add(_model.Add(
        Model.Part(PropModels.Hasp, Finishes.Prop).At(0, 0, Relief.Overlay).As(out _hasp),
        Model.Upright(_padlock = Model.Padlock(PropModels.BluePadlock, _countText, out _shackle).Scaled(0.85f))
            .At(0, 0, Relief.Prop - 0.08f)));

    /// <summary>
    /// The padlock shrinks from 0.85, the scale Build gave it, so it starts without a jump; at t =
    /// 0.5 it is 0.425.
    /// </summary>
    private void BreakAnimation() => new Timeline()
        .During(0, 0.25f, t => _shackle.Turned(-110 * t), Ease.OutBack)
        .During(0.1f, 0.35f, t => _hasp.LocalScale = new Vector3(1 - t), Ease.InBack)
        .During(0.25f, BreakDuration, t => _padlock.Scaled(0.85f * (1 - t)), Ease.InBack)
        .At(BreakDuration, () => _model.SetActive(false))
        .Play(Node).Unscaled();
}
