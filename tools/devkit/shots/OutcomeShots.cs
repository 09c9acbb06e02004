/*
 * Pictures wins, the different failures and the forms that rewards take. Level outcomes are forced
 * with WinLevel and LoseLevel, while setups choose the level, coins and remote keys. Reward
 * pictures come from pop-ups queued directly or from sheets that Show puts on a canvas of its own,
 * for which the callers start a game first. EveryReward holds one reward per type and feeds these.
 */
using System.Text.Json.Nodes;

namespace PrismPush.DevKit;

/// <summary>The ends of a level, and the ways in which rewards show.</summary>
internal static class OutcomeShots
{
    private const string BoostersKey = "enable_fail_continue_boosters";

    /// <summary>
    /// Follows the numeric order of the enum, so the slices [..5] and [..3] below change if types
    /// are inserted near the front; both throw on a shorter array.
    /// </summary>
    private static readonly Reward[] EveryReward =
        [.. Enum.GetValues<RewardType>().Select(type => new Reward(type, Amount(type)))];

    /// <summary>
    /// A property and not a field, so each read builds a new object and no two games share one.
    /// </summary>
    private static JsonObject WithoutBoosters => new() { [BoostersKey] = false, ["enable_butler_system"] = false };

    [Shot("won", "won-coins", "won-double", "won-new-element")]
    public static void Won(ShotCamera camera)
    {
        // The block disposes this game before the second one starts.
        using (var game = TestGame.Start(new() { Level = 3 }))
        {
            camera.Take("won", game.WinLevel().Wait(2.4f));
            camera.Take("won-coins", game.Tap("Next").Wait(0.5f));
        }

        using var later = TestGame.Start(new() { Level = 30 });
        camera.Take("won-double", later.WinLevel().Wait(6));
        camera.Take("won-new-element", later.Tap("Next").Wait(2));
    }

    [Shot(
        "failed-gate", "failed-out-of-time", "failed-bomb-explode", "failed-curtain", "failed-moving-door-lock",
        "failed-gate-color-changer", "failed-gate-size-changer", "failed-count-bomb-explode", "failed-give-up")]
    public static void Failed(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 9, Coins = 50_000, RemoteKeys = WithoutBoosters });
        // One game serves all the reasons: Continue after each loss takes the level up again, with
        // a large coin balance behind it. A reason called FailedGate would become failed_gate and
        // then failed-gate.
        foreach (var reason in Enum.GetValues<GameEndType>().Except([GameEndType.Won]))
        {
            camera.Take($"{reason}".ToSnakeCase().Replace('_', '-'), game.LoseLevel(reason).Wait(2));
            game.Tap("Continue").Wait(3);
        }

        camera.Take("failed-give-up", game.LoseLevel().DeclineContinue().Wait(2));
    }

    [Shot("failed-booster")]
    public static void FailedWithBooster(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 9, RemoteKeys = { [BoostersKey] = true } });
        game.Levels.ContinueLevelCount = 2;
        camera.Take("failed-booster", game.LoseLevel().Wait(2));
    }

    [Shot("failed-warning", "failed-retry")]
    public static void FailedOnAStreak(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 41, LadderWins = 2 });
        camera.Take("failed-warning", game.LoseLevel().Wait(2).Tap("GameFailedWindow/Close").Wait(1));
        camera.Take("failed-retry", game.DeclineContinue().Wait(1));
    }

    [Shot("reward-pop-up", "reward-announcement", "reward-icons", "toast")]
    public static void Rewards(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 9 });
        // Both pop-ups are queued at once, and the announcement is photographed after the reward
        // has been claimed.
        GeneralRewardPopUp.Queue("Weekly League", "league", EveryReward[..5]);
        AnnouncementPopUp.Queue("You received extra 1500 coins due to the economy update.");
        camera.Take("reward-pop-up", game.Wait(1.5f));
        camera.Take("reward-announcement", game.Tap("Tap to claim").Wait(1));
        game.Tap("OK").Wait(2);

        var toast = game.Find<WindowSystem>().ForceGet<ToastMessageWindow>()!;
        toast.Appear();
        toast.ShowPanel("Ad is not ready!");
        camera.Take("toast", game.Wait(0.7f));

        Show(Kit.Column(
            Kit.Grid(4, new Vector2(230), EveryReward.Select(reward => Kit.Box(0, 0, new RewardIcon(reward)))),
            Kit.Box(0, 440),
            RowOf(ShowType.Box),
            RowOf(ShowType.Chest)));
        // The groups are looked up after the wait, as the receiver is evaluated first, and only
        // the first of them is tapped.
        camera.Take("reward-icons", game.Wait(1).Tap(game.FindAll<RewardIconGroup>()[0].Root).Wait(1));
    }

    [Shot("new-element-pictures")]
    public static void NewElementPictures(ShotCamera camera)
    {
        using var game = TestGame.StartEmpty();
        Show(Kit.Grid(5, new Vector2(200, 290), UnlockItemDatas.UnlockItems.Select(item =>
            Kit.Column(Kit.Picture(item.Sprite, 200), Kit.Text(item.Name, Theme.Caption, maxWidth: 200)))));
        camera.Take("new-element-pictures", game.Step());
    }

    /// <summary>
    /// Arms are tried in order, and the third goes by numeric value: a type added after
    /// TimedPreBoosterRocket gets 30, one added before it gets 2.
    /// </summary>
    private static int Amount(RewardType type) => type switch
    {
        RewardType.Coin => 500,
        RewardType.EndlessLife => 90,
        >= RewardType.TimedPreBoosterRocket => 30,
        _ => 2,
    };

    /// <summary>
    /// Art.Boxes serves only for its count here, so chests get the same run of indexes, from 0, as
    /// boxes do.
    /// </summary>
    private static StackGroup RowOf(ShowType kind) =>
        Kit.Row(Art.Boxes.Select((_, index) => RewardIconGroup.Tappable(new(kind, index, EveryReward[..3]))));

    private static void Show(RectNode sheet) => new Canvas("Sheet", SortOrders.PopUp).Add(Kit.Backdrop(), sheet).Spawn();
}
