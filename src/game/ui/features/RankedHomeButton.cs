/*
 * Drives a contest's home button. Subclasses decide when it shows through SetVisibility and hand a
 * rank to PlayRankingAnim, which restarts one routine: pending tokens fly in, then Climb steps
 * towards a better rank, and ShowRank settles the final one. _newPlayerRank is the goal and
 * _latestShownRanking what the badge says now, and the difference between them decides whether
 * there is a climb. Hiding the home screen cuts the routine short and shows the goal at once.
 */
namespace ZuboGames.Game.Features;

/// <summary>The home button of a contest: its time left, the points last won flying in, and the player's rank climbing.</summary>
public abstract partial class RankedHomeButton : ListeningView
{
    private const float TimeRefreshSeconds = 0.5f;
    private const float SecondsBeforeTokens = 0.7f;
    private const float SecondsBeforeClimb = 0.5f;
    private const float FirstStepSeconds = 0.3f;
    private const float StepSpeedUp = 0.05f;
    private const float ShortestStepSeconds = 0.02f;

    private float _sinceTimeRefresh;
    /// <summary>
    /// Zero until a rank is shown. The first rank is therefore not below it and appears without a
    /// climb.
    /// </summary>
    private int _latestShownRanking;
    private int _newPlayerRank;

    /// <summary>Points that have been won but have not flown in yet.</summary>
    protected abstract int PendingTokens { get; set; }

    protected abstract string LeftTimeText { get; }

    protected virtual Sprite TokenSprite => Button.Icon.Sprite!;

    protected abstract void OnClicked();

    protected override void OnEnable() => Listen<HomeScreenHidedEvent>(OnHomeScreenHided);

    protected override void OnUpdate()
    {
        _sinceTimeRefresh += Time.DeltaTime;
        // The time goes on adding up while the button is hidden; SetVisibility writes the text
        // itself and resets it.
        if (Button.IsActive && _sinceTimeRefresh > TimeRefreshSeconds)
        {
            ShowLeftTime();
        }
    }

    protected override void OnDisable()
    {
        StopRoutines();
        base.OnDisable();
    }

    /// <param name="hasNews">Lights the notification dot.</param>
    protected void SetVisibility(bool isShown, bool hasNews)
    {
        Button.SetActive(isShown);
        Button.Badge.SetActive(hasNews);
        ShowLeftTime();
    }

    /// <summary>Flies the pending tokens in, then counts down to a better rank or jumps to a worse one. Rank 0 is none.</summary>
    protected void PlayRankingAnim(int rank)
    {
        StopRoutines();
        _newPlayerRank = rank;
        StartRoutine(RankingRoutine());
    }

    private IEnumerator RankingRoutine()
    {
        yield return null;
        var hasTokens = PendingTokens > 0;
        if (hasTokens)
        {
            // The condition is passed as a method, so it is asked again while waiting. If the
            // routine is stopped here, PendingTokens is untouched and the tokens can fly another
            // time.
            yield return Wait.While(Zubo.GetSystem<PopUpSystem>().IsShowingPopUp);
            yield return Wait.Seconds(SecondsBeforeTokens);
            _tokenFlight.Play(TokenSprite, PendingTokens);
            PendingTokens = 0;
        }

        // A lower number is the better rank: 8 to 5 climbs, while 5 to 8, or to 0 for none, goes
        // straight to ShowRank.
        if (_newPlayerRank > 0 && _newPlayerRank < _latestShownRanking)
        {
            yield return Climb(after: hasTokens ? SecondsBeforeClimb : 0);
        }

        ShowRank(_newPlayerRank);
    }

    /// <summary>
    /// From 8 to 5 it shows 7, 6 and 5, pausing 0.3, 0.25 and 0.2 seconds after them. The pause
    /// shrinks by 0.05 a step and is held at 0.02 from the seventh step on, so a long climb speeds
    /// up but never reaches a zero or negative wait.
    /// </summary>
    private IEnumerator Climb(float after)
    {
        yield return Wait.RealSeconds(after);
        var pause = FirstStepSeconds;
        while (_latestShownRanking > _newPlayerRank)
        {
            ShowRank(_latestShownRanking - 1);
            yield return Wait.RealSeconds(pause);
            pause = MathF.Max(pause - StepSpeedUp, ShortestStepSeconds);
        }
    }

    private void OnHomeScreenHided(HomeScreenHidedEvent _)
    {
        StopRoutines();
        ShowRank(_newPlayerRank);
    }

    private void ShowRank(int rank)
    {
        _latestShownRanking = rank;
        _ranking.Label.Text = $"{rank}";
        _ranking.SetActive(rank > 0);
    }

    private void ShowLeftTime() => (Button.Caption.Label.Text, _sinceTimeRefresh) = (LeftTimeText, 0);
}
