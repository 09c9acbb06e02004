/*
 * Plays a simulated career day after day and then checks which features it has touched. A
 * CareerPlayer drives the TestGame through the levels, writes to a shared journal and tallies
 * analytics events, while the test restarts the game after each day. The asserts after the loop
 * read both the game's final state and the player's tallies, so they need the loop to have
 * finished.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.Tests;

public class CareerTests
{
    private const int Days = 35;

    private const int WinsADay = 7;

    /// <summary>What a career of five weeks has to have met, by the analytics events that tell of it.</summary>
    private static readonly string[][] Milestones =
    [
        ["event_finished"], ["step_failed"], ["step_continue_after_failed"], ["bullseye_won", "bullseye_failed"],
        ["league_promoted"], ["league_reward_claimed"], ["leaderboard_finished"], ["battle_pass_deactivated"],
        ["battlepass_bank_claimed"], ["rainbow_used"], ["pre_booster_used"], ["int_ad_impression"],
    ];

    [Fact]
    public void A_new_player_taps_and_drags_through_the_catalogue_and_into_the_loop_over_five_weeks_of_nightly_restarts()
    {
        var journal = new StringWriter();
        using var game = TestGame.Start(new() { AtHome = null, HasBackend = true, HasAdBreaks = true });
        var player = new CareerPlayer(game, journal).Watch();
        try
        {
            for (var day = 1; day <= Days; day++)
            {
                player.PlayLevels(WinsADay);
                player.CountEvents();
                // The gap runs up to Setup.Now plus the day number, so time already spent playing
                // is subtracted instead of pushing later days back.
                game.Restart(after: game.Setup.Now.AddDays(day) - game.Now);
            }
        }
        catch (ScriptFailedException failure)
        {
            // The rethrown failure carries the last 40 journal lines, because the message alone
            // would not tell what led up to it.
            var lately = journal.ToString().Split(Environment.NewLine).TakeLast(40);
            throw new ScriptFailedException(string.Join(Environment.NewLine, [failure.Message, "Lately:", .. lately]));
        }

        var unlocks = game.Find<UnlockItemSystem>();
        var levels = game.Levels.HighestLevelNumber;
        Assert.True(levels > 200 && player.MirroredLevels > 0, $"{levels} levels, {player.MirroredLevels} mirrored");
        Assert.DoesNotContain(Enum.GetValues<UnlockItemType>(), kind => !unlocks.IsUnlocked(kind));
        Assert.Equal(Enum.GetValues<BoosterType>().Order(), player.Tried.Order());
        // Names within one group are alternatives, so winning or failing a bullseye will do. A
        // missed group is listed by its first name.
        Assert.Equal([], Milestones.Where(names => !names.Any(player.Events.ContainsKey)).Select(names => names[0]));
        Assert.True(player.Events.GetValueOrDefault("league_finished") >= 4, "Four league weeks end.");
    }
}
