/*
 * Runs the soak, a long random play session with checks, and then tests the checks themselves. One
 * test expects a short run without faults whose report is the same again from the same seed. The
 * other plays a session per entry of Sabotage, breaks one promise shortly after the game has
 * started, and expects the matching complaint. OnceStarted hooks the sabotage into the host's
 * steps, so it runs in the middle of play.
 */
using PrismPush.DevKit;

namespace PrismPush.Tests;

public class SoakTests
{
    /// <summary>
    /// Maps a piece of the expected complaint to the act that should provoke it. The key is also
    /// the theory's data, so a new entry becomes a new test case, and a reworded complaint must be
    /// changed here too.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Sabotage = new()
    {
        ["An error was logged"] = _ => Log.Error("Nothing explains this."),
        ["no way out"] = _ => Scenes.Lasting.Add(new Canvas("Wall", int.MaxValue).Add(new RectNode().Stretched().Blocking())),
        ["input is left locked"] = game => game.Find<InputSystem>().AddInputLocker(game.Levels),
        ["Time is left standing"] = Time.Hold,
        ["no longer answer"] = game => game.Board.InputsHandler.Enabled = false,
        ["-1 hammer"] = game => game.Find<SaveSystem>().Set("booster_freeuse_count_hammer", -1),
        ["coins were charged"] = game => CurrencySystem.Gold.Transact(-game.Coins - 1, isInstant: true, "theft"),
        ["but the game is at level 9"] = game => game.Levels.SetLevelIndex_Force(9),
        ["was paid 1 times and granted 0"] = _ => PayBehindTheGamesBack(isConfirmed: true),
        ["is never delivered"] = _ => PayBehindTheGamesBack(isConfirmed: false),
        ["coins are left of at least"] = LoseCoinsInARestart,
        ["After a drop the game starts with Zubo.Currency.GOLD"] = SpendWhileTheDiskFailsAndDrop,
        ["A win's prize is paid twice"] = _ => CurrencySystem.Gold.Transact(40, isInstant: true, WinPrize.Source),
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Fact]
    public void A_short_soak_gets_on_in_the_game_finds_no_fault_and_repeats_from_its_seed()
    {
        var (report, again) = (new StringWriter(), new StringWriter());

        Assert.True(Soak.Run(seed: 1, minutes: 3, report) == 0, $"{report}");
        Soak.Run(seed: 1, minutes: 3, again);

        // The (?s) lets the dots cross line breaks, and the end anchor makes the fault count the
        // report's last words.
        Assert.Matches(@"(?s)won \d+.*mishaps: .*\n\d+ actions, 0 faults\s*$", $"{report}");
        Assert.Equal($"{report}", $"{again}");
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void Every_check_notices_when_its_promise_is_broken(string complaint)
    {
        var setup = new GameSetup { Level = 10, HasBackend = true, Prepare = game => OnceStarted(game, Sabotage[complaint]) };
        var journal = new Journal(new Tally(), TextWriter.Null);
        // At a million seconds between mishaps, a session of 200 seconds is left to the sabotage
        // alone.
        var session = new SoakSession(setup, new Random(1), journal, secondsBetweenMishaps: 1e6f);

        Assert.Contains(complaint, session.Play(seconds: 200));
    }

    /// <summary>
    /// Frames are counted from the start of the game on, because the first condition short-circuits
    /// the second; the counter passes 30 once, so the act is not repeated.
    /// </summary>
    private static void OnceStarted(TestGame game, Action<TestGame> act)
    {
        var frames = 0;
        game.Host.Stepped += _ =>
        {
            if (game.HasStarted && ++frames == 30)
            {
                act(game);
            }
        };
    }

    /// <summary>
    /// Pays through a ledger of its own, so the game takes no part in the purchase. Confirming
    /// decides which complaint is due: paid but not granted, or not delivered.
    /// </summary>
    private static void PayBehindTheGamesBack(bool isConfirmed)
    {
        var ledger = new StoreLedger();
        var payment = ledger.Pay(IAPProducts.COIN_PACK_6)!;
        if (isConfirmed)
        {
            ledger.Confirm(payment);
        }
    }

    private static void SpendWhileTheDiskFailsAndDrop(TestGame game)
    {
        // The cloud copy would otherwise bring it back.
        game.Backend.LosesRequest = _ => true;
        // A directory under the temporary file's name keeps a file from being written there, so
        // the coins that follow cannot reach the disk.
        foreach (var name in new[] { SaveFile.FileName, Preferences.FileName })
        {
            Directory.CreateDirectory(Path.Combine(game.DataFolder, $"{name}.tmp"));
        }

        CurrencySystem.Gold.Transact(1000, isInstant: true, "gift");
        var frames = 0;
        game.Host.Stepped += _ =>
        {
            // Well after the second in which a write may still be on its way.
            if (++frames == 2 * HeadlessHost.FramesPerSecond)
            {
                game.Drop();
                throw new RunEndedException(wasOrderly: false);
            }
        };
    }

    /// <summary>
    /// Empties the purse and then ends the run in an orderly way, so the loss cannot be put down to
    /// a crash.
    /// </summary>
    private static void LoseCoinsInARestart(TestGame game)
    {
        CurrencySystem.Gold.SetCurrency(0, isInstant: true);
        game.Quit();
        throw new RunEndedException(wasOrderly: true);
    }
}
