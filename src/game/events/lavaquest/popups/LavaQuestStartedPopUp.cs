/*
 * Plays the search for players as one timed sequence. OnPreAppear hides the items and makes the
 * close button inert; AppearProgress then grows the items in turn, shows the player, lets
 * GatherRivals add the others, and only at the end allows the tap that closes.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>The matchmaking: rivals gather round the player one by one until the crowd is full.</summary>
public sealed partial class LavaQuestStartedPopUp : BasePopUp
{
    private const float FadeSeconds = 0.3f;
    private const float ItemGrowSeconds = 0.5f;
    private const float SecondsAlone = 0.2f;
    private const float FirstPause = 0.3f;
    private const float SpeedUp = 0.1f;
    private const float ShortestPause = 0.05f;

    protected override bool ClosesOnBackgroundTap => false;

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        _closeButton.Interactable = false;
        _items.ForEach(item => item.Faded(0).Scaled(0));
        _tapToContinue.Scaled(0);
        _playerCountText.Text = LavaQuestKit.CrowdText(1);
        _playerAvatar.Picture.ShowLocalPlayer();
        LavaQuestKit.ShowRivals([.. _rivals.Select(rival => rival.Picture)]);
    }

    protected override IEnumerator AppearProgress()
    {
        // The base animation is not run: the panel stands at full size at once, and its items do
        // the growing.
        Panel.Scaled(1);
        foreach (var item in _items)
        {
            item.TweenAlpha(1, FadeSeconds).Unscaled();
            item.TweenScale(1, ItemGrowSeconds).WithEase(Ease.OutBack).Unscaled();
            // Shorter than the growth of 0.5 seconds, so each item starts before the last has
            // finished.
            yield return Wait.RealSeconds(FadeSeconds);
        }

        _playerAvatar.ShowAnimation();
        yield return Wait.RealSeconds(SecondsAlone);
        yield return GatherRivals();

        _particle.SetActive(true);
        _playerCountText.Text = LavaQuestKit.CrowdText(LavaQuestSystem.FullCrowd);
        _closeButton.Interactable = true;
        _tapToContinue.TweenScale(1, FadeSeconds).Unscaled();
    }

    private IEnumerator GatherRivals()
    {
        var pause = FirstPause;
        for (var i = 0; i < _rivals.Count; i++)
        {
            _rivals[i].ShowAnimation();
            // Whole-number division: with a crowd of 100 and 19 rivals each adds 5, so the last
            // shows 95. AppearProgress writes the full number afterwards.
            _playerCountText.Text = LavaQuestKit.CrowdText(LavaQuestSystem.FullCrowd / _rivals.Count * (i + 1));
            PlaySoundEvent.Create(SoundType.CanyonChaseSearch);
            yield return Wait.RealSeconds(pause);
            pause = MathF.Max(pause - SpeedUp, ShortestPause);
        }
    }
}
