/*
 * Plays wins and taps through the battle pass to check how tokens arrive, open tiers, pay prizes
 * and spill into the bank. Tokens first count in NewTokenCount and move to TokenCount when the
 * home button or the opened pass collects them; CurrentLevel rises only with that second step. The
 * tests on tiers, prizes and the bank use ShortSeason, which 25 tokens complete.
 */
using static PrismPush.Tests.PassSetups;

namespace PrismPush.Tests;

public class PassProgressTests
{
    [Fact]
    public void The_pass_is_announced_at_its_level_and_teaches_itself_once()
    {
        using var game = TestGame.Start(new() { Level = 34, IsNewToThePass = true });
        // Winning level 34 only reaches level 35, where the button is still missing and no token
        // is paid. The next win opens the pass.
        game.WinLevel().CollectWin().ClosePopUps();
        Assert.Equal((false, 0), (game.Sees("BattlePassButton/Pass"), game.Pass.NewTokenCount));

        game.MainCanvas.HomeScreen.HideAndPlay();
        game.WinLevel().CollectWin().Tap("GO").WaitUntil(game.Has<BattlePassTutorialPopup>).Wait(1).TapOver("Prism Pass");
        Assert.True(game.Find<PopUpSystem>().IsVisible<BattlePassTutorialPopup>());

        game.Tap("Tap to continue").WaitForPass().Wait(2);
        var activated = Assert.Single(game.SentAs("battle_pass_activated"));
        Assert.True(game.CanTap("Activate"));
        Assert.Equal(["2027/01/01", "2027/01/31"], activated.StringVals.Values);
        Assert.Equal((1, 26), (activated.IntVals["tier"], activated.IntVals["battle_pass_no"]));
    }

    [Fact]
    public void The_win_that_opens_the_pass_brings_its_token_into_the_first_season()
    {
        using var game = TestGame.Start(new() { Level = 35, IsNewToThePass = true });
        game.WinLevel().CollectWin().Tap("GO").WaitUntil(game.Has<BattlePassTutorialPopup>).Wait(1);
        game.Tap("Tap to continue").WaitForPass().Tap("Close").Wait(3);
        Assert.Equal((0, 1), (game.Pass.NewTokenCount, game.Pass.TokenCount));
    }

    /// <summary>
    /// A win pays 1 token plus the level's hardness, which runs from 0 to 2 in these cases. Even 3
    /// tokens fall short of the 5 for the second tier, so CurrentLevel stays 1.
    /// </summary>
    [Theory]
    [InlineData(42, 1)]
    [InlineData(47, 2)]
    [InlineData(40, 3)]
    public void A_win_pays_tokens_by_hardness_which_the_button_collects_once_no_pop_up_is_open(int level, int tokens)
    {
        using var game = TestGame.Start(new() { Level = level });
        game.WinLevel().WaitUntil(() => game.CanTap("Next"));
        AnnouncementPopUp.Queue("In the way");
        game.GoHome().Wait(3);
        Assert.Equal((tokens, 0), (game.Pass.NewTokenCount, game.Pass.TokenCount));

        game.ClosePopUps().Wait(3);
        Assert.Equal((0, tokens, 1), (game.Pass.NewTokenCount, game.Pass.TokenCount, game.Pass.CurrentLevel));
    }

    /// <summary>
    /// Of 18 tokens, 5 and then 10 go to two tiers, which leaves 3 of the next 10. Three tiers are
    /// then open, as the first one is free.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "4/5")]
    [InlineData(5, 2, "0/10")]
    [InlineData(18, 3, "3/10")]
    [InlineData(25, 4, "Complete!")]
    public void Tokens_count_on_the_badge_at_once_and_open_tiers_in_the_pop_up(int tokens, int openTiers, string bar)
    {
        using var game = TestGame.Start(ShortSeason(newTokens: tokens));
        Assert.Equal((openTiers, 1), (game.Pass.GetPossibleUnlockedItemCount(), game.Pass.CurrentLevel));

        game.ClosePopUps().OpenPass().Wait(1);
        Assert.Equal((openTiers, true), (game.Pass.CurrentLevel, game.Sees(bar)));
        // The reports number tiers from 0 and include the free one, so three open tiers send 0, 1
        // and 2.
        Assert.Equal(
            Enumerable.Range(0, openTiers), game.SentAs("battle_pass_tier_unlocked").Select(sent => sent.IntVals["tier"]));
    }

    [Fact]
    public void Only_an_open_prize_pays_and_only_once_even_after_a_crash()
    {
        using var game = TestGame.Start(ShortSeason(tokens: 15));
        game.ClosePopUps().OpenPass().TapPrize(2);
        Assert.Equal((4, false), (game.Coins, game.Sees(nameof(RewardPopup))));

        // These taps fail for three reasons: no ticket, too few tokens, and a prize already
        // claimed. The 4 coins of tier 2 therefore stand.
        game.TapPrize(1, isGolden: true).TapPrize(3).TapPrize(2);
        Assert.Equal((4, true), (game.Coins, game.Sees(nameof(RewardPopup))));

        // The claim of tier 2 has to survive the drop, so only the 1 and 2 of the other tiers join
        // the 4 coins.
        game.Drop().Restart().ClosePopUps().OpenPass().TapPrize(2).TapPrize(0).TapPrize(1);
        Assert.Equal(7, game.Coins);
        Assert.True(game.Tap("Close").Wait(1).Sees("27d 14h"));
    }

    [Fact]
    public void Spare_tokens_fill_the_bank_ten_at_a_time_up_to_its_limit()
    {
        var setup = ShortSeason(tokens: 25 + 25);
        setup.RemoteKeys["battle_pass_bonus_case_coin_max_count"] = 500;
        using var game = TestGame.Start(setup);
        game.ClosePopUps().OpenPass().ScrollTo("Bonus Bank");
        // The tiers take 25 of the 50 tokens. Two tens of the rest become 400 coins, and 5 tokens
        // remain.
        Assert.Equal((true, 5), (game.Sees("400/500"), game.Pass.TokenCount));

        // Now 35 tokens are spare. One more ten would bring the bank to 600, but the limit cuts it
        // to 500, and the other 25 tokens stay unconverted.
        game.Pass.AddNewToken(30);
        game.Restart().ClosePopUps().OpenPass();
        Assert.Equal((500, 25), (game.Pass.BonusCaseCoinCount, game.Pass.TokenCount));
        Assert.Single(game.SentAs("battle_pass_bank_completed"));
    }
}
