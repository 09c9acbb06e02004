/*
 * Checks the gold balance kept by CurrencySystem against the text of its counter on the main
 * canvas. The tests change the balance directly, then let game time pass, because a change that is
 * not instant reaches the balance and the label at different moments.
 */
namespace PrismPush.Tests;

public class CoinTests
{
    [Fact]
    public void The_balance_starts_at_the_remote_amount_survives_a_restart_and_never_goes_below_zero()
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["initial_coin"] = 700 } });
        CurrencySystem.Gold.AddCurrency(50, isInstant: true);
        Assert.Equal(750, game.Quit().Restart().Coins);

        // Taking 900 from 750 stops at 0 and does not leave -150.
        CurrencySystem.Gold.AddCurrency(-900, isInstant: true);
        Assert.Equal((0, "0"), (game.Coins, Shown(game)));
    }

    [Fact]
    public void A_counter_counts_up_and_a_second_change_starts_from_the_end_of_the_first()
    {
        using var game = TestGame.Start(new() { Coins = 800 });
        CurrencySystem.Gold.AddCurrency(100, isInstant: false);
        // Half a second in, the label is about halfway from 800 to 900; the range allows for frame
        // timing.
        Assert.InRange(int.Parse(Shown(game.Wait(0.5f))), 840, 860);

        // The second change cuts the first count short: the label jumps to 900 and climbs from
        // there to 1050, shown as 1.05k.
        CurrencySystem.Gold.AddCurrency(150, isInstant: false);
        Assert.Equal("900", Shown(game));
        Assert.Equal("1.05k", Shown(game.Wait(1.1f)));
    }

    [Fact]
    public void A_count_up_cut_short_by_hiding_the_counter_is_not_added_again()
    {
        using var game = TestGame.Start(new() { Coins = 100 });
        CurrencySystem.Gold.AddCurrency(100, isInstant: false);
        game.Wait(0.3f).MainCanvas.GameCurrencyRect.SetActive(false);
        game.MainCanvas.GameCurrencyRect.SetActive(true);

        // 100 + 100 + 5 makes 205; a count-up applied a second time would show 305.
        CurrencySystem.Gold.AddCurrency(5, isInstant: true);
        Assert.Equal("205", Shown(game.Wait(2)));
    }

    /// <summary>
    /// Both conditions must hold: 1.1.9 at level 20 turns 1500 into 3000, while level 1 or version
    /// 1.2.0 leaves 1500. The restart at the end shows that the doubling does not repeat.
    /// </summary>
    [Theory]
    [InlineData("1.1.9", 20, 3000)]
    [InlineData("1.1.9", 1, 1500)]
    [InlineData("1.2.0", 20, 1500)]
    public void An_old_version_doubles_the_coins_of_a_player_past_the_first_level_once(string version, int level, int coins)
    {
        using var game = TestGame.Start(new() { AppVersion = version, Level = level, Coins = 1500 });
        var isTold = game.Wait(1).Sees("You received extra 1500 coins due to the economy update.");
        Assert.Equal((coins, coins > 1500), (game.Coins, isTold));
        Assert.Equal(coins - 1500, game.Find<CurrencySystem>().AddedCurrencyAmount);
        Assert.Equal(coins, game.Restart().Coins);
    }

    private static string Shown(TestGame game) => game.MainCanvas.GameCurrencyRect.Tree().OfType<Label>().Single().Text;
}
