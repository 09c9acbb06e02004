/*
 * Pictures a lava quest from joining through a checkpoint, a failure and the summit. Apart from
 * joining, each method starts mid-run through StartRun, leaves the quest screen, plays a level to
 * a win or a loss, and lets that outcome move the run. Moments inside an animation are found by
 * WaitForSound plus a short offset, so they follow the sound and not the time the level took.
 */
using static ZuboGames.Game.LavaQuests.LavaQuestStateMachine.State;

namespace PrismPush.DevKit;

/// <summary>The lava quest, from the offer to each way in which a run can end.</summary>
internal static class LavaQuestShots
{
    [Shot("lava-offer", "lava-matchmaking", "lava-tutorial", "lava-foot", "lava-info")]
    public static void Joining(ShotCamera camera)
    {
        using var game = TestGame.Start(GameSetup.InLavaQuest(CanStart));
        camera.Take("lava-offer", game.Tap("LavaQuest").Wait(1));
        camera.Take("lava-matchmaking", game.Tap("Start").Wait(4.5f));
        camera.Take("lava-tutorial", game.Tap("Tap to continue").Wait(3.5f));
        camera.Take("lava-foot", game.Tap("Tap to continue").Wait(3));
        camera.Take("lava-info", game.Tap("Platform4/Button").Wait(1));
    }

    [Shot("lava-jump", "lava-splash", "lava-checkpoint", "lava-home")]
    public static void Checkpoint(ShotCamera camera)
    {
        using var game = StartRun(step: 3, crowd: 52).LeaveLavaQuest().Play().WinLevel().CollectWin();
        camera.Take("lava-jump", WaitForSound(game, SoundType.CanyonChaseLand).Wait(1.05f));
        camera.Take("lava-splash", WaitForSound(game, SoundType.CanyonChaseFall).Wait(0.8f));
        camera.Take("lava-checkpoint", game.Tap("Player/Button").Wait(1));
        camera.Take("lava-home", game.LeaveLavaQuest().Wait(3));
    }

    [Shot("lava-warning", "lava-failed", "lava-cool-down")]
    public static void Failure(ShotCamera camera)
    {
        using var game = StartRun(step: 1, crowd: 82).LeaveLavaQuest().Play().LoseLevel();
        camera.Take("lava-warning", game.Tap("GameFailedWindow/Close").Wait(1));
        // GiveUp is an argument, so it runs before the wait for the falling sound begins.
        camera.Take("lava-failed", WaitForSound(game.GiveUp(), SoundType.CanyonChaseFall).Wait(0.72f));
        camera.Take("lava-cool-down", game.LeaveLavaQuest().Tap("LavaQuest").Wait(1));
    }

    [Shot("lava-summit", "lava-prize")]
    public static void Victory(ShotCamera camera)
    {
        using var game = StartRun(step: 6, crowd: 18).LeaveLavaQuest().Play().WinLevel().CollectWin();
        // The prize picture comes 0.7 + 3 = 3.7 of waiting after the fall is heard.
        camera.Take("lava-summit", WaitForSound(game, SoundType.CanyonChaseFall).Wait(0.7f));
        camera.Take("lava-prize", game.Wait(3));
    }

    private static TestGame StartRun(int step, int crowd) =>
        TestGame.Start(GameSetup.InLavaQuest(OnProgress, step, crowd));

    /// <summary>
    /// Sound names are compared by their beginning, so CanyonChaseLand also matches a name with a
    /// suffix. A matching name that is already in Sounds satisfies the test as well.
    /// </summary>
    private static TestGame WaitForSound(TestGame game, SoundType sound) =>
        game.WaitUntil(() => game.Sounds.Any(name => name.StartsWith($"{sound}")));
}
