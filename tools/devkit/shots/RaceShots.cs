/*
 * Takes pictures of the bowling race in two scripts that start from GameSetup.OfferedRace.
 * FirstRace goes through the introduction of a player who doesn't know the race, and Week finishes
 * two races at chosen ranks. Each step taps a control that the step before has brought up, so the
 * order can't change.
 */
namespace PrismPush.DevKit;

/// <summary>The bowling race, from the first offer to both of its ends.</summary>
internal static class RaceShots
{
    [Shot("race-onboarding", "race-tutorial", "race-board", "race-gift", "race-home")]
    public static void FirstRace(ShotCamera camera)
    {
        using var game = TestGame.Start(GameSetup.OfferedRace(knowsRace: false)).JumpClock(TimeSpan.FromHours(5));
        camera.Take("race-onboarding", game.Tap("Race").Wait(1.2f));
        camera.Take("race-tutorial", game.Tap("Start").Wait(3));
        camera.Take("race-board", game.Tap("Tap to continue").Wait(1));
        camera.Take("race-gift", game.Tap("Gift").Wait(1));
        game.TapOver("Bowling Race").Tap("Close").Play().WinLevel().CollectWin();
        // Waits for LastAddedTokenCount to fall to 0 after the win, and a little longer, before
        // the home screen is taken.
        camera.Take("race-home", game.WaitUntil(() => HomeScreenBullseye.LastAddedTokenCount == 0).Wait(0.75f));
    }

    [Shot("race-offer", "race-won", "race-prize", "race-day-off", "race-lost")]
    public static void Week(ShotCamera camera)
    {
        using var game = TestGame.Start(GameSetup.OfferedRace());
        camera.Take("race-offer", game.Tap("Race").Wait(1));
        camera.Take("race-won", game.Tap("Start").FinishRaceAt(rank: 2).Wait(1));
        camera.Take("race-prize", game.Tap("Claim").Wait(1.5f));
        camera.Take("race-day-off", game.Tap("Tap to claim").Wait(3).Tap("Race").Wait(1));
        // The day's jump gets past the day off in the picture before, so that Start can be tapped
        // again. Rank 23 then gives the losing end, where rank 2 gave the winning one.
        camera.Take("race-lost", game.JumpClock(TimeSpan.FromDays(1)).Tap("Start").FinishRaceAt(rank: 23).Wait(1));
    }
}
