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
/// it would have without this, since the runtime keeps the failure and hands it to the boot when it asks. Any other failure
/// is reported and goes no further. These threads run no game, so a step that touches one, even to log, fails.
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

    /// <summary>Starts the read-ahead, whose threads end once it is done.</summary>
    /// <param name="failed">
    /// Told, on the thread of the step, of a step that failed; the boot then does that work as if there were no read-ahead.
    /// </param>
    public static Task Start(Action<Exception> failed) => Start([.. FirstSteps()], [.. Rehearsals()], failed);

    /// <summary>Shares <paramref name="firstSteps"/> among the readers; the first then takes the rehearsals one by one.</summary>
    internal static Task Start(IReadOnlyList<Action> firstSteps, IReadOnlyList<Action> rehearsals, Action<Exception> failed)
    {
        var taken = 0;
        Task[] readers = [.. Enumerable.Range(0, Readers).Select(reader => OnThreadOfItsOwn(() =>
        {
            for (int step; (step = Interlocked.Increment(ref taken) - 1) < firstSteps.Count;)
            {
                Prepare(firstSteps[step], failed);
            }

            if (reader == 0)
            {
                foreach (var rehearsal in rehearsals)
                {
                    Prepare(rehearsal, failed);
                }
            }
        }))];
        return Task.WhenAll(readers);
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
    private static IEnumerable<Action> Rehearsals()
    {
        // What the first save, the race's start, the first board of rivals and the store's ledger write, read and look up.
        yield return SaveSerializer.Rehearse;
        yield return BotUsersDataSaver.Rehearse;
        yield return BullseyeCommonData.Rehearse;
        yield return ProfileSystem.RehearsePictures;
        yield return TournamentDataStore.Rehearse;
        yield return StoreLedger.Rehearse;

        // The machines of the live features, whose first changes come in the frames of their first pop-ups.
        yield return FeatureStateMachine<LeagueStateMachine.State, LeagueStateMachine.State>.Rehearse;
        yield return FeatureStateMachine<BullseyeStateMachine.State, BullseyeStateMachine.State>.Rehearse;
        yield return FeatureStateMachine<LavaQuestStateMachine.State, LavaQuestStateMachine.State>.Rehearse;
        yield return FeatureStateMachine<MonthlyLeaderboardStateMachine.State, MonthlyLeaderboardStateMachine.State>.Rehearse;

        // The race's first start and board: drawing, planning, ranking and writing its rivals.
        yield return BullseyeSystem.Rehearse;
    }

    private static Task OnThreadOfItsOwn(Action work)
    {
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            work();
            done.SetResult();
        })
        { Name = "Read-ahead", IsBackground = true }.Start();
        return done.Task;
    }

    /// <summary>Runs a step, whose failure must not end the program: the boot then does that work itself.</summary>
    private static void Prepare(Action step, Action<Exception> failed)
    {
        try
        {
            step();
        }
        catch (TypeInitializationException)
        {
            // Left for the boot to meet.
        }
        catch (Exception error)
        {
            failed(error);
        }
    }
}
