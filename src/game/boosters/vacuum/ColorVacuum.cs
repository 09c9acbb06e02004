/*
 * Runs the vacuum's clip: it pops up, crouches, rattles while it sucks, and shrinks away. At the
 * strike, CleanBegin sends ColorVacuumEvent with this object, through which the board hands back
 * groups by VacuumBlockGroup. Putting the tool away before the strike kills the clip, so that
 * event is never sent.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>The vacuum cleaner that takes a breath, then gulps down every group of one colour.</summary>
public sealed partial class ColorVacuum : BoosterTool, IColorVacuum
{
    private const float LongestPullDelay = 0.5f;
    private const float PullSeconds = 0.7f;

    private const float StandsAt = 0.3f;
    private const float CleanBeginsAt = 0.55f;
    /// <summary>
    /// Leaves room for the slowest group: 0.55 + 0.5 + 0.7 = 1.75, and the vacuum is gone at 2.1.
    /// This holds only if groups are handed over as soon as the strike comes.
    /// </summary>
    private const float CleanEndsAt = CleanBeginsAt + LongestPullDelay + PullSeconds;
    private const float GoneAt = CleanEndsAt + 0.35f;

    public void PlayCleanAnimation(Vector3 position, BlockGroup clicked, Action onEndAction)
    {
        Show(position);
        // A copy without the emblem, so the porthole shows the colour alone and the group's own
        // material stays unchanged.
        _window.Material = clicked.M_Renderer.Material with { Emblem = null };
        _rig.Scaled(0);
        PlaySoundEvent.Create(SoundType.Vacuum);
        var clip = new Timeline()
            .During(0, StandsAt, t => _rig.Scaled(t), Ease.OutBack)
            .During(StandsAt, CleanBeginsAt, Crouch, Ease.Linear)
            .During(CleanBeginsAt, CleanEndsAt, Rattle, Ease.Linear)
            .During(CleanEndsAt, GoneAt, t => _rig.Scaled(1 - t), Ease.InBack);
        Play(clip, CleanBeginsAt, () => CleanBegin(clicked), onEndAction);
    }

    public void VacuumBlockGroup(BlockGroup blockGroup)
    {
        var group = blockGroup.Node;
        blockGroup.Select();
        // The random delay staggers the groups. Lerp starts from the current position, not the
        // first one, so the pull gathers pace and still lands exactly on the point at t = 1.
        Tween.Sequence(group)
            .AppendInterval(Chance.Range(0, LongestPullDelay))
            .Append(Tween.Value(0, 1, PullSeconds, t => group.Position = Vector3.Lerp(group.Position, _vacuumPoint.Position, t))
                .WithEase(Ease.InOutSine))
            .Join(group.TweenScale(0, PullSeconds).WithEase(Ease.InOutSine))
            .Join(group.TweenSpin(Vector3.UnitZ * Chance.Range(-200f, 200f), PullSeconds).WithEase(Ease.InQuad))
            .OnComplete(() => Swallow(group));
    }

    private void CleanBegin(BlockGroup clicked)
    {
        Array.ForEach(_draughts, draught => draught.Play());
        ColorVacuumEvent.Create(clicked, this);
    }

    private void Swallow(Node group)
    {
        group.SetActive(false);
        _body.Bump(0.18f);
        PlaySoundEvent.Create(SoundType.VacuumPop);
    }
}
