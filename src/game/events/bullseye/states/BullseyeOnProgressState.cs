/*
 * Keeps a joined race up to date and ends it. The race is refreshed on entry, on each win, on the
 * home screen and about every 20 seconds, and each frame of logic first checks whether the window
 * has closed.
 */
using static ZuboGames.Game.Bullseye.BullseyeStateMachine.State;

namespace ZuboGames.Game.Bullseye;

/// <summary>The race runs: wins score and the rivals advance, until the window in which the player joined has closed.</summary>
internal sealed class BullseyeOnProgressState(BullseyeSystem race) : FeatureState
{
    private const float RefreshSeconds = 20;

    private RaceWindow _window;
    private float _sinceRefresh;

    protected internal override void OnLogic()
    {
        EndIfOver();
        // EndIfOver may just have moved the race to its result, after which this state must not
        // refresh it.
        if (IsActive && _sinceRefresh > RefreshSeconds)
        {
            Refresh();
            _sinceRefresh = 0;
        }

        _sinceRefresh += Time.DeltaTime;
    }

    protected override void OnEnter()
    {
        // Taken from the stored time, not from now, so a race that ran out while the game was
        // closed is found to be over by the check below.
        _window = RaceWindow.Around(race.LastUpdatedTime);
        Refresh();
        Listen<GameWonEvent>(OnGameWon);
        Listen<HomeScreenShowedEvent>(_ => Refresh());
        EndIfOver();
    }

    private void Refresh() => race.SetDateTime(Time.UtcNow);

    private void EndIfOver()
    {
        if (_window.Contains(Time.UtcNow))
        {
            return;
        }

        // Brings the scores up to date before the rank decides between Won and Failed. The last
        // paid rank still wins.
        Refresh();
        var rank = race.GetPlayerRank();
        Log.Info($"#BULLSEYE STATE#, Event time completed. Player index is: {rank - 1}");
        BullseyeTriggerStateChangeEvent.Create(rank <= race.RewardCount ? Won : Failed).Send();
    }

    private void OnGameWon(GameWonEvent _)
    {
        var points = race.GetPossibleGainedPoint();
        HomeScreenBullseye.LastAddedTokenCount = points;
        race.ActivePoint += points;
        // Follows the added points, so the refresh already sees the new score.
        Refresh();
        Log.Info($"#BULLSEYE STATE#, Same level try count: {race.GetSameLevelTryCount()} Gained point: {points} " +
            $"Players active points: {race.ActivePoint}");
        BullseyeAnalytics.PointGained(race, points);
    }
}
