/*
 * Draw builds the device first, then in eleven of twelve cases lays a player's progress over it,
 * and for some of those live events close to a prize. Progress goes partly into GameSetup
 * properties and partly into its Save, under the keys of the game's own systems. The draws come
 * from one Random in code order, so adding, removing or moving one changes what a given seed
 * yields.
 */
using System.Text.Json.Nodes;

namespace PrismPush.DevKit;

/// <summary>Makes up a player: how far they have come, what they own, their device and their feature switches.</summary>
internal static class RandomSetup
{
    private const int LastLevel = 200;
    private const int FirstLoopedLevel = 80;

    private static readonly string[] Switches =
    [
        "rocket_booster_enabled", "enable_fail_continue_boosters", "enable_butler_system",
        "enable_only_pre_booster_butler_system", "enable_rainbow_system", "enable_super_light_ball_system",
        "enable_bullseye_system", "lava_quest_enable", "lava_quest_checkpoint_enable", "enable_League_system",
        "enable_monthly_leaderboard", "enable_monthly_leaderboard_show_masters", "enable_symmetric_loop_level", "profile_enable",
    ];

    public static GameSetup Draw(Random random)
    {
        // The upper bounds of Next are exclusive: the clock moves forward by less than 365 days,
        // and the zone lies between -11 and +12 hours.
        var device = new GameSetup
        {
            Seed = random.Next(1_000_000),
            Now = new GameSetup().Now.AddMinutes(random.Next(365 * 24 * 60)),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("Local", TimeSpan.FromHours(random.Next(-11, 13)), null, null),
            ScreenSize = ScreenSize(random),
            RemoteKeys = RemoteKeys(random),
            HasBackend = true,
            HasAdBreaks = true,
            HasLiveEvents = true,
            HasFirstTimePrompts = random.OneIn(2),
            AtHome = null,
        };
        var setup = random.OneIn(12) ? device : WithProgress(device, random);
        return random.OneIn(2) ? setup.WithAdsDue() : setup;
    }

    public static Vector2 ScreenSize(Random random) =>
        random.AnyOf<Vector2>(new(540, 960), new(540, 960), new(1280, 720), new(400, 900));

    private static JsonObject RemoteKeys(Random random)
    {
        var keys = new JsonObject
        {
            ["fail_continue_booster_index"] = random.Next(2),
            ["update_version_reminder_version"] = random.OneIn(6) ? "9.0.0" : "1.0.0",
        };
        // On average half the switches get no key at all, and a quarter each get true or false, so
        // an absent switch is tried as well as an explicit one.
        foreach (var key in Switches.Where(_ => random.OneIn(2)))
        {
            keys[key] = random.OneIn(2);
        }

        return keys;
    }

    /// <summary>
    /// AnyOf gets its arguments already drawn, so all four level ranges use up a number though one
    /// is kept. The level ends between 2 and 699.
    /// </summary>
    private static GameSetup WithProgress(GameSetup device, Random random)
    {
        // Most features open below the first looped level.
        var level = random.AnyOf(random.Next(2, 50), random.Next(45, 80), random.Next(75, LastLevel + 1), random.Next(195, 700));
        var setup = device with
        {
            Level = level,
            Coins = random.AnyOf(0, 899, 2000, 10_000, 100_000),
            Hearts = random.AnyOf(0, 1, 3, 5, 5),
            HasBoosterHints = random.OneIn(3),
            IsNewToStreaks = random.OneIn(3),
            IsNewToThePass = random.OneIn(3),
            IsNewToTheLeaderboard = random.OneIn(3),
            LadderWins = random.OneIn(2) ? random.Next(6) : null,
            PerkWins = random.AnyOf(0, 8, 9, 10),
        };
        // A level of 450, say, stays in Level while the save gets a current level number of its
        // own from 80 to 200; up to 200 no such key is written here.
        if (level > LastLevel)
        {
            setup.Save[LevelSystem.CURRENT_LEVEL_NUMBER_SAVE_KEY] = random.Next(FirstLoopedLevel, LastLevel + 1);
        }

        foreach (var booster in Enum.GetValues<BuyBoosterPopUp.BoosterType>())
        {
            setup.Save[BoosterInfo.Of(booster).FreeUseCountKey] = random.AnyOf(0, 1, 3, 20);
        }

        return random.OneIn(2) ? WithPrizesInReach(setup, random) : setup;
    }

    /// <summary>Few players would win a live event in the minutes that they have.</summary>
    private static GameSetup WithPrizesInReach(GameSetup setup, Random random)
    {
        const int LevelOfAllEvents = 67;
        // Below level 67 the setup comes back unchanged.
        if (setup.Level >= LevelOfAllEvents)
        {
            setup.Save[BattlePassSystem.NEW_TOKEN_COUNT_SAVE_KEY] = random.AnyOf(5, 60, 900);
            setup.Save[LeagueSystem.LEAGUE_STATE_SAVE_KEY] = (int)LeagueStateMachine.State.CanStart;
            setup.Save[LeagueSystem.LEAGUE_CURRENT_MAIN_LEAGUE_SAVE_KEY] = random.Next(4);
            setup.Save[LavaQuestSystem.StateKey] = (int)LavaQuestStateMachine.State.OnProgress;
            // The start time comes from the setup's own drawn clock, not the machine's, so the
            // quest is zero seconds old at Now.
            setup.Save[LavaQuestSystem.StartedTimeKey] = setup.Now.ToUnixTimeSeconds();
            setup.Save[LavaQuestSystem.WinStreakKey] = random.Next(4, 7);
            setup.Save[LavaQuestSystem.LeftPeopleCountKey] = 20;
        }

        return setup;
    }
}
