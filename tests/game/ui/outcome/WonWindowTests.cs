/*
 * Wins levels through TestGame and checks what follows: the prize, the doubled prize for a watched
 * ad, the ad break and the introduction of new elements. The prize is paid on collecting, not on
 * winning, so tests read the coins on both sides of that step. Two further tests check the saved
 * introductions and the artwork directly, without playing a level.
 */
namespace PrismPush.Tests;

public class WonWindowTests
{
    /// <summary>
    /// The three prizes differ, so the amount paid shows which remote key was used: 3 at level 5,
    /// 23 at level 14, 100 at level 20.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0, false)]
    [InlineData(14, 23, 5, false)]
    [InlineData(20, 100, 10, true)]
    public void Next_pays_by_the_hardness_of_the_level_just_won(int level, int prize, int flyingCoins, bool offersDouble)
    {
        using var game = TestGame.Start(new()
        {
            Level = level,
            Coins = 0,
            RemoteKeys =
            {
                ["level_complete_prize_coin"] = 3,
                ["hard_level_complete_prize_coin"] = 23,
                ["veryhard_level_complete_prize_coin"] = 100,
            },
        });
        var (flights, transactions) = (game.Record<AnimateItemEvent>(), game.Record<CreateZuboTransactionEvent>());

        game.WinLevel().WaitToSee("Next").Wait(1);
        Assert.True(game.Sees($"Level {level} Complete"));
        Assert.Equal((0, offersDouble), (game.Coins, game.Sees("Double")));

        game.CollectWin();
        Assert.Contains(new("gold", prize, prize, "level_won"), transactions);
        Assert.Equal(flyingCoins, flights.Single(flight => flight.Target == AnimatedItemTargetType.Curreny).Followers);
        Assert.Equal((prize, level + 1, false), (game.Coins, game.Levels.HighestLevelNumber, game.Sees("Next")));
    }

    [Fact]
    public void Impatient_taps_pay_once_and_load_once()
    {
        using var game = TestGame.Start(new() { Level = 3, Coins = 0 });
        var adBreaks = game.Record<ShowInterstitialAdEvent>();

        // The repeated taps land while the window is closing and the next step is loading. A
        // second payment would show as more than 40 coins, a second load as another ad break.
        game.WinLevel().Tap("Next").TapOver("Next").Wait(0.5f).TapOver("Next");
        game.Tap("Got it!").TapOver("Got it!").Wait(3);

        Assert.Equal((40, 1), (game.Coins, adBreaks.Count));
    }

    [Fact]
    public void Each_win_introduces_one_new_element_and_none_comes_twice()
    {
        const string IceAndArrow = """
            # A B #
            # a b #
            # # # #

            a A: red
            b B: blue
            a: ice 1
            b: vertical
            """;
        using var game = TestGame.Start(new() { Board = IceAndArrow });
        List<string> introduced = [];
        // Three wins for two elements: the last must introduce nothing. Quitting and restarting
        // after each win makes the game rely on what it saved.
        for (var win = 0; win < 3; win++)
        {
            game.WinLevel().Tap("Next").Wait(2);
            introduced.AddRange(game.Texts.Where(text => text.StartsWith("You have unlocked")));
            game.Quit().Restart();
        }

        // Sorted, because either element may come first.
        Assert.Equal(["You have unlocked the Arrow Block!", "You have unlocked the Ice Block!"], introduced.Order());
    }

    [Fact]
    public void The_double_claim_pays_only_for_a_whole_ad_and_skips_the_introduction_and_the_ad_break()
    {
        using var game = TestGame.Start(new() { Level = 17, Coins = 0 });
        var adBreaks = game.Record<ShowInterstitialAdEvent>();

        // An ad broken off pays nothing and leaves the Double button for another try.
        game.WaitForAds().WinLevel().Tap("Double").SkipAd();
        Assert.Equal(0, game.Coins);

        game.WaitForAds().Tap("Double").WatchAd().TapOver("Next").WaitForHome();
        // 80 is twice the usual 40. The element stays locked, as its introduction was passed over.
        Assert.Equal((80, 0), (game.Coins, adBreaks.Count));
        Assert.False(game.Find<UnlockItemSystem>().IsUnlocked(UnlockItemType.MovingBlocker));
    }

    [Fact]
    public void An_introduction_saved_under_its_former_key_still_counts()
    {
        const string FormerKey = "UnlockSystem_ItemUnlocked_Ice (ZuboGames.Game.UnlockItems.UnlockItem)";
        using var game = TestGame.Start(new() { Save = { [FormerKey] = true } });
        // Filters all kinds, so it also fails if the old key unlocks anything besides Ice.
        Assert.Equal([UnlockItemType.Ice], Enum.GetValues<UnlockItemType>().Where(game.Find<UnlockItemSystem>().IsUnlocked));
    }

    [Fact]
    public void Every_element_and_every_failure_has_a_picture_of_its_own()
    {
        List<ArtSprite> pictures =
        [
            .. Enum.GetValues<UnlockItemType>().Select(kind => UnlockItemSystem.GetUnlockItem(kind).Sprite),
            .. Enum.GetValues<GameEndType>().Except([GameEndType.Won]).Select(end => FailureReason.Of(end)!.Picture),
        ];
        // Compares the contents of the drawings, so two differently named files with the same
        // picture count as a duplicate.
        Assert.Distinct(pictures.Select(picture => File.ReadAllText(Content.PathOf($"art/{picture.Name}.svg"))));
    }
}
