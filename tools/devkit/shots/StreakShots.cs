/*
 * Takes pictures of the pre-boosters, the win-streak ladder and the perks won at ten wins. Most
 * scripts start from the Veteran setup and change it by a few wins or remote keys. Rainbow and
 * LightBall share the path in Perk, which builds the picture names from a prefix. The animated
 * shows are caught by exact waits, so a change to the game's timing changes what these pictures
 * show.
 */
using static ZuboGames.Game.Boosters.ButlerSystem;

namespace PrismPush.DevKit;

/// <summary>The pre-boosters, the win-streak ladder and the two ten-win perks.</summary>
internal static class StreakShots
{
    /// <summary>
    /// Builds a new setup each time it is read. LightBall and LightBallOfTime write into its
    /// RemoteKeys, and with one stored setup those keys would reach the other scripts.
    /// </summary>
    private static GameSetup Veteran =>
        new() { Level = 82, AtHome = true, Coins = 800, RemoteKeys = { ["enable_League_system"] = false } };

    [Shot("streak-locked", "streak-onboarding", "streak-onboarding-ladder", "streak-only-pre-boosters")]
    public static void FirstMeetings(ShotCamera camera)
    {
        // The first two games have blocks of their own, so each is disposed before the next
        // starts. Using declarations would keep them all until the method ends.
        using (var game = TestGame.Start(new() { Level = 19, AtHome = true, IsNewToStreaks = true }))
        {
            camera.Take("streak-onboarding", game.OpenLevelStart().Wait(0.8f));
            camera.Take("streak-locked", game.Choose(BoosterType.TimeIncreaser).Wait(1));
        }

        using (var game = TestGame.Start(Veteran))
        {
            // Set after the start but before the level start is opened, which is where the
            // ladder's introduction is pictured.
            game.Butler.ButlerOnboardingShownValue = OnboardingDegree.Rocket;
            camera.Take("streak-onboarding-ladder", game.OpenLevelStart().Wait(0.8f));
        }

        using var other = TestGame.Start(new()
        {
            Level = 30,
            AtHome = true,
            RemoteKeys = { ["enable_butler_system"] = false, ["enable_only_pre_booster_butler_system"] = true },
        });
        // The rocket is given by time here, 26 hours of it, and not by count as in Ladder.
        other.Butler.Rocket.AddTime(TimeSpan.FromHours(26));
        camera.Take("streak-only-pre-boosters", other.OpenLevelStart().Wait(1));
    }

    [Shot(
        "streak-level-start", "streak-info", "streak-show-falling", "streak-show-landed", "streak-show-gifts", "streak-warning",
        "streak-retry", "streak-buy")]
    public static void Ladder(ShotCamera camera)
    {
        using var game = TestGame.Start(Veteran with { LadderWins = 4 });
        // Rocket is chosen twice: first from this stock of one, for streak-level-start, and again
        // after the level has been started and lost, for streak-buy.
        game.Butler.Rocket.Count = 1;
        camera.Take("streak-level-start", game.OpenLevelStart().Choose(BoosterType.Rocket).Wait(1));
        camera.Take("streak-info", game.Tap("Info").Wait(1));
        game.Tap("Close").Choose(BoosterType.TimeIncreaser).Tap("StartLevel");
        // The waits add up from the tap on StartLevel: falling at 1.6, landed at 2.25 and gifts at
        // 3.25. Changing one moves all the pictures after it.
        camera.Take("streak-show-falling", game.Wait(1.6f));
        camera.Take("streak-show-landed", game.Wait(0.65f));
        camera.Take("streak-show-gifts", game.Wait(1));
        // The gifts have to be finished before the level is lost, or the loss would cut into their
        // show.
        camera.Take("streak-warning", game.WaitForGifts().LoseLevel().Wait(2).Tap("GameFailedWindow/Close").Wait(1));
        camera.Take("streak-retry", game.DeclineContinue().Wait(1));
        camera.Take("streak-buy", game.Choose(BoosterType.Rocket).Wait(1));
    }

    /// <summary>
    /// These names must be the ones that Perk makes from "rainbow", such as "rainbow-home" from its
    /// "-home" step. A step added there needs a name here and in LightBall's list.
    /// </summary>
    [Shot(
        "rainbow-onboarding", "rainbow-tutorial", "rainbow-progress", "rainbow-home", "rainbow-won", "rainbow-active",
        "rainbow-show", "rainbow-warning")]
    public static void Rainbow(ShotCamera camera) => Perk(camera, "rainbow", Veteran);

    [Shot(
        "light-ball-onboarding", "light-ball-tutorial", "light-ball-progress", "light-ball-home", "light-ball-won",
        "light-ball-active", "light-ball-show", "light-ball-warning")]
    public static void LightBall(ShotCamera camera)
    {
        // The keys are switched before Perk starts the game: rainbow off and the light ball on, so
        // that the same steps lead to the other perk.
        var setup = Veteran;
        (setup.RemoteKeys["enable_rainbow_system"], setup.RemoteKeys["enable_super_light_ball_system"]) = (false, true);
        Perk(camera, "light-ball", setup);
    }

    [Shot("light-ball-time-active", "light-ball-time-show")]
    public static void LightBallOfTime(ShotCamera camera)
    {
        // Starts with all ten wins, where Perk starts with nine and plays the tenth. The "Great!"
        // dialog therefore comes up without a level being won.
        var setup = Veteran with { PerkWins = 10 };
        (setup.RemoteKeys["enable_rainbow_system"], setup.RemoteKeys["enable_super_light_ball_system"]) = (false, true);
        setup.RemoteKeys["super_light_ball_prize_index"] = 1;
        using var game = TestGame.Start(setup);
        camera.Take("light-ball-time-active", game.WaitToSee("Great!").Wait(1));
        camera.Take("light-ball-time-show", game.Tap("Great!").Play().Wait(2.1f));
    }

    [Shot("streak-badges")]
    public static void Badges(ShotCamera camera)
    {
        using var game = TestGame.Start(level: 9);
        // The two panels are opened by hand with made-up stakes, so that different sets of badges
        // fit in one picture and no level has to be lost.
        var (first, second) = (new GiveUpRunLosePanel(), new GiveUpRunLosePanel());
        new Canvas("Sheet", SortOrders.PopUp).Add(Kit.Backdrop(), Kit.Dialog("Stakes", null, first, second)).Spawn();
        first.OpenPanel(new() { WinStreak = 5, IsLavaQuestActive = true }, "Out of Time!");
        second.OpenPanel(
            new() { IsLavaQuestActive = true, IsLavaQuestCanFail = true, IsBullseyeActive = true, BullseyePoints = 25 }, "");
        camera.Take("streak-badges", game.Wait(1));
    }

    private static void Perk(ShotCamera camera, string name, GameSetup setup)
    {
        // Nine wins put the perk one short, so the single WinLevel below reaches ten and brings up
        // the "Great!" dialog.
        using var game = TestGame.Start(setup with { IsNewToStreaks = true, PerkWins = 9 });
        game.Butler.ButlerOnboardingShownValue = OnboardingDegree.WinStreak;
        camera.Take($"{name}-onboarding", game.Wait(1.6f));
        camera.Take($"{name}-tutorial", game.Tap("Info").Wait(2.5f));
        camera.Take($"{name}-progress", game.Tap("Tap to continue").Wait(1));
        camera.Take($"{name}-home", game.Tap("OK").Wait(1));
        camera.Take($"{name}-won", game.Play().WinLevel().Wait(3));
        camera.Take($"{name}-active", game.CollectWin().Wait(1));
        camera.Take($"{name}-show", game.Tap("Great!").Play().Wait(2.1f));
        camera.Take($"{name}-warning", game.WaitForGifts().LoseLevel().Wait(2).Tap("GameFailedWindow/Close").Wait(1));
    }
}
