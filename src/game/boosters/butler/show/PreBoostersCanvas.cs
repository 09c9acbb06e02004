/*
 * Starts when the home screen has hidden: it collects the gifts due, locks input and plays the
 * show while the chosen pre-boosters are spent. Gifts first fly in, then rockets and time bonuses
 * go off together, and the rainbow comes last. Each tween is awaited through EndOf, which breaks
 * off the show once the board is gone. The lock is lifted at the end of the show, when the game
 * ends, or when the view is disabled.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>Hands out the gifts and pre-boosters as a level starts, in a show during which the board cannot be touched.</summary>
public sealed partial class PreBoostersCanvas(PreBoostersController thrower) : ListeningView
{
    private const float FadeInSeconds = 0.3f, FadeOutSeconds = 0.5f, ShrinkSeconds = 0.3f;
    private const float RainbowSettleSeconds = 2;

    private readonly InputSystem _input = Zubo.GetSystem<InputSystem>();
    /// <summary>
    /// Runs on through all the time bonuses of one show, so that no two trails share a bow and a
    /// duration.
    /// </summary>
    private int _trailCount;

    private static ButlerSystem Butler => ButlerSystem.Current;

    /// <summary>Ends with the board, which is torn down before the rest of its scene.</summary>
    private CancellationToken BoardLifetime => thrower.Lifetime;

    protected override void OnEnable()
    {
        Listen<HomeScreenHidedEvent>(_ => StartLevel());
        Listen<CustomGameEndEvent>(_ => Unlock());
        Listen<GameWonEvent>(_ => Unlock());
        Listen<GameFailedEvent>(_ => Unlock());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Disabling can come in the middle of a show or with no show at all, so Unlock may run
        // without a lock held.
        Unlock();
    }

    private static void ReportStreaks()
    {
        if (Butler is { ButlerWithWinStreakEnabled: true, Rocket.IsUnlocked: true })
        {
            var step = ZuboEvent.Params.New().Set("step_index", Butler.GetWinStreak());
            ZuboEventSentEvent.Create("pilot_step_reached", step).Send();
        }

        TenWinPerk.Available?.ReportUse();
    }

    private void StartLevel()
    {
        ReportStreaks();
        // Must be read before Use below, which clears the player's choices; afterwards a chosen
        // pre-booster would look unchosen.
        var gifts = LevelStartGifts.Due();
        if (gifts.IsEmpty)
        {
            BoosterOnboardingCheckEvent.Create();
            return;
        }

        // Not awaited: input is locked before this call returns, and the pre-boosters are spent at
        // the start of the show, even if it is later cut short.
        ShowPreBoosters(gifts).Forget();
        Butler.Rocket.Use();
        Butler.TimeIncreaser.Use();
    }

    private async Task ShowPreBoosters(LevelStartGifts gifts)
    {
        _input.AddInputLocker(this);
        _trailCount = 0;
        try
        {
            await BringIn(gifts);
            // WhenAll runs through the iterator at once, which sets off every gift before any is
            // awaited. The rainbow waits for all of them, so it picks its blocks after the rockets
            // have struck.
            await Task.WhenAll(Unpack(gifts));
            await PourRainbow(gifts.RainbowCount);
        }
        finally
        {
            // Also reached when the board's end throws out of EndOf; the check event below is then
            // not sent.
            Unlock();
        }

        BoosterOnboardingCheckEvent.Create();
    }

    private async Task BringIn(LevelStartGifts gifts)
    {
        SetStage(gifts);
        await EndOf(_stage.TweenAlpha(1, FadeInSeconds));
        // With only a rainbow due, SetStage has left nothing active on the stage, so there is
        // nothing to bring in or fade out.
        if (!gifts.HasArrivals)
        {
            return;
        }

        await EndOf(Entrance(gifts));
        // Runs beside the exit without being awaited: the gifts shrink in 0.3 seconds and are
        // unpacked while the last of the shade still fades.
        _ = _stage.TweenAlpha(0, FadeOutSeconds).Unscaled();
        await EndOf(Exit());
        PlaySoundEvent.Create(SoundType.PreboosterItemDisappear);
    }

    /// <summary>Sets off the rockets and the time bonuses, all at once.</summary>
    private IEnumerable<Task> Unpack(LevelStartGifts gifts)
    {
        if (gifts.ParachuteRockets > 0)
        {
            yield return ThrowRockets(_parachuteParent, gifts.ParachuteRockets, RocketType.ButlersGift);
        }

        if (gifts.ParachuteSeconds.Count > 0)
        {
            AnnounceSeconds(gifts.ParachuteSeconds.Sum());
            yield return SendTime(_parachuteParent, gifts.ParachuteSeconds);
        }

        if (gifts.PreBoosterRocket)
        {
            yield return ThrowRockets(_rocketPreBooster, count: 1, RocketType.PreBooster);
        }

        if (gifts.PreBoosterTime)
        {
            yield return SendTime(_timePreBooster, [PreBoosterInfo.TIME_ADD_SECONDS]);
        }
    }

    private Task ThrowRockets(RectNode from, int count, RocketType type)
    {
        Explode(from);
        // The board is aimed at through the pixel centre of the gift, so the rockets start from
        // where it hung.
        return thrower.DestroyRandomBlocks(count, type, BoardView.Under(from.PixelBounds.Center));
    }

    private Task SendTime(RectNode from, IEnumerable<int> bonuses)
    {
        Explode(from);
        var countdown = StaticMainCanvas.Current.TimePanel;
        // Each bonus is added as its own trail arrives. Two from the parachute take indexes 0 and
        // 1, and the pre-booster's then takes 2.
        return Task.WhenAll(bonuses.Select(seconds =>
            EndOf(FlyTrail(from, countdown.TimeTextTransform, _trailCount++).OnComplete(() => countdown.AddTime(seconds)))));
    }

    private async Task PourRainbow(int potions)
    {
        // The board may have been destroyed while the rockets and trails were under way, so it is
        // checked again before the potions.
        if (potions > 0 && !thrower.IsDestroyed)
        {
            await EndOf(thrower.RainbowPotionAnimation());
            thrower.TurnToRainbowRandomBlocks(potions, Vector3.Zero);
            await Wait.Seconds(RainbowSettleSeconds).Unless(BoardLifetime);
        }
    }

    /// <summary>Plays a tween in real time, so that no pop-up holds up the show.</summary>
    private async Task EndOf(Tween tween)
    {
        await tween.Unscaled();
        // A tween can finish after the board is gone; throwing here keeps the following steps from
        // touching it.
        BoardLifetime.ThrowIfCancellationRequested();
    }

    private void Unlock() => _input.RemoveInputLocker(this);
}
