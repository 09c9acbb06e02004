using System.Runtime.CompilerServices;

namespace ZuboGames.Boot;

/// <summary>
/// Works out, on threads of its own while the host opens its window and the backend starts, what the boot would otherwise
/// work out in its frames: how the first request is written, with the local time zone that it carries, the order of the
/// levels and the shipped tables, each of which its type keeps for the whole process once read; and then how the kinds that
/// the first openings and the first save write and read are written, and the code of the live features' state machines, so
/// that no frame of theirs works that out.
/// </summary>
/// <remarks>
/// A boot that comes to any of these while it is under way waits for it. A table that cannot be read fails the boot just as
/// it would have without this, since the runtime keeps the failure and hands it to the boot when it asks.
/// </remarks>
public static class BootReadAhead
{
    // In the order in which the boot first asks for them.
    private static readonly Type[] Tables =
    [
        typeof(AppSettings),
        typeof(CommonLocalNotificationData),
        typeof(SaveSerializer),
        typeof(WinStreakPrizes),
        typeof(LavaQuestCommonData),
        typeof(BullseyeCommonData),
        typeof(LeagueCommonData),
        typeof(CommonProfileData),
        typeof(StandInStore),
        typeof(BattlePassAllData),
    ];

    // The first steps are shared among this many threads: each table works out its JSON cold, which on a busy machine takes
    // tens of milliseconds, and the boot, which asks for them one after another, waits for any that is being read.
    private const int Readers = 3;

    public static void Start()
    {
        Action[] firstSteps = [.. FirstSteps()];
        var taken = 0;
        for (var reader = 0; reader < Readers; reader++)
        {
            var rehearses = reader == 0;
            new Thread(() =>
            {
                for (int step; (step = Interlocked.Increment(ref taken) - 1) < firstSteps.Length;)
                {
                    Prepare(firstSteps[step]);
                }

                if (rehearses)
                {
                    Rehearse();
                }
            })
            { Name = "Read-ahead", IsBackground = true }.Start();
        }
    }

    /// <summary>What the boot asks for first, in that order: each step stands on its own.</summary>
    private static IEnumerable<Action> FirstSteps()
    {
        yield return () => _ = TimeZoneInfo.Local;

        // The form in which analytics carry the features' dates, whose code the runtime would compile in a league's first frame.
        yield return () => _ = $"{DateTime.UnixEpoch:yyyy/MM/dd}";
        yield return () => NimbelJson.Prepare(typeof(NimbelData), typeof(BaseData), typeof(List<NimbelData>));

        // The order of play, which the level check before the boot left unread.
        yield return () => _ = AllLevels.Shipped.AllLevelDataWithAdditional;
        foreach (var table in Tables)
        {
            yield return () => RuntimeHelpers.RunClassConstructor(table.TypeHandle);
        }
    }

    /// <summary>One after another, once the first steps are all under way.</summary>
    private static void Rehearse()
    {
        // What the first save, the race's start, the first board of rivals and the store's ledger write, read and look up.
        Prepare(SaveSerializer.Rehearse);
        Prepare(BotUsersDataSaver.Rehearse);
        Prepare(BullseyeCommonData.Rehearse);
        Prepare(ProfileSystem.RehearsePictures);
        Prepare(TournamentDataStore.Rehearse);
        Prepare(StoreLedger.Rehearse);

        // The machines of the live features, whose first changes come in the frames of their first pop-ups.
        Prepare(FeatureStateMachine<LeagueStateMachine.State, LeagueStateMachine.State>.Rehearse);
        Prepare(FeatureStateMachine<BullseyeStateMachine.State, BullseyeStateMachine.State>.Rehearse);
        Prepare(FeatureStateMachine<LavaQuestStateMachine.State, LavaQuestStateMachine.State>.Rehearse);
        Prepare(FeatureStateMachine<MonthlyLeaderboardStateMachine.State, MonthlyLeaderboardStateMachine.State>.Rehearse);

        // The race's first start and board: drawing, planning, ranking and writing its rivals.
        Prepare(BullseyeSystem.Rehearse);
    }

    private static void Prepare(Action step)
    {
        try
        {
            step();
        }
        catch (TypeInitializationException)
        {
            // Left for the boot to meet.
        }
    }
}
