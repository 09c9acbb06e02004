/*
 * Keeps the player's total apart from the cached boards and joins the two only when a board is
 * read. Init first fetches the player's row, then creates the cache, whose loader is
 * RequestLeaderboardContainer; until that row arrives, score changes and board reads are refused.
 * AddScore and SetScore change the total locally before the backend answers, so the next read
 * already shows it. When fetched boards carry a different period end, the total is read again
 * before they are handed on.
 */
namespace NimbelSocial;

/// <summary>One leaderboard: the player's running total, and cached boards into which that total is merged.</summary>
public sealed class Leaderboard(int leaderboardId)
{
    private const string LogTag = "Leaderboard";
    private const string NoOwnRow = "Board player not initialized!";

    private readonly LeaderboardOps _ops = new(leaderboardId);
    private GenericCachingSystem<LeaderboardContainer>? _cache;
    /// <summary>
    /// Null means that the player's row has not arrived yet, which is what AddScore and SetScore
    /// check; zero is a real total.
    /// </summary>
    private int? _score;
    /// <summary>
    /// The end of the period that the last delivered boards belong to: null before the first
    /// boards, 0 for a board without an end.
    /// </summary>
    private long? _periodEnd;
    private bool _isInitialized;

    /// <summary>
    /// Built anew on each use, so it reflects the current player and total.
    /// </summary>
    private BoardPlayer OwnRow => new(Social.Instance.GetPlayer(), _score ?? 0);

    /// <summary>Fetches the player's row and the boards. If those fail, it ends with the first read that works.</summary>
    public void Init(Action? onResponse, Action<string>? onError)
    {
        if (_isInitialized)
        {
            NimbelLog.LogError(LogTag, "Multiple init requested");
            return;
        }

        _ops.GetScore(OnOwnRow, onError);

        void OnOwnRow(BoardPlayer row)
        {
            _score = row.Score;
            _cache = new(RequestLeaderboardContainer, SocialSettings.LeaderboardCachingInterval);
            _cache.GetData(OnCached, OnCachingFailed);
        }

        void OnCached(LeaderboardContainer boards)
        {
            NimbelLog.Log(LogTag, "Global Leaderboard cached");
            _isInitialized = true;
            onResponse?.Invoke();
        }

        static void OnCachingFailed(string error)
        {
            NimbelLog.LogError(LogTag, error);
            NimbelLog.LogError("LeaderboardCache", error);
        }
    }

    /// <summary>Adds to the total at once; the backend's answer then corrects it.</summary>
    public void AddScore(int scoreToAdd, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (_score is null)
        {
            Refuse(NoOwnRow, onError);
            return;
        }

        // With a total of 40, adding 5 shows 45 at once. An answer of 47 then replaces it, while
        // an empty answer leaves 45.
        _score += scoreToAdd;
        _ops.UpdateScore(LeaderboardOps.Increment, scoreToAdd, OnAdded, onError);

        void OnAdded(BoardPlayer? answer)
        {
            onResponse?.Invoke(OwnRow);
            _score = answer?.Score ?? _score;
        }
    }

    /// <summary>Replaces the total, which only a board without an end allows.</summary>
    public void SetScore(int score, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (_score is null || _periodEnd > 0)
        {
            Refuse(_score is null ? NoOwnRow : "Can not set score to scheduled tournament!", onError);
            return;
        }

        _score = score;
        _ops.UpdateScore(LeaderboardOps.Set, score, _ => onResponse?.Invoke(OwnRow), onError);
    }

    public void GetLeaderboard(Action<LeaderboardContainer> onResponse, Action<string>? onError)
    {
        if (_cache is null)
        {
            Refuse("Leaderboard caching system is not initialized.", onError);
            return;
        }

        // The merge makes copies with each read, so the cached boards keep the backend's rows and
        // a later total can be merged afresh.
        _cache.GetData(
            boards => onResponse(boards with { Global = boards.Global.With(OwnRow), Local = boards.Local.With(OwnRow) }),
            onError);
    }

    public BoardPlayer? GetBoardPlayer()
    {
        if (!_isInitialized)
        {
            NimbelLog.LogError(LogTag, "Leaderboard not initialized!");
        }

        return _isInitialized ? OwnRow : null;
    }

    private static void Refuse(string reason, Action<string>? onError)
    {
        onError?.Invoke(reason);
        NimbelLog.LogError(LogTag, reason);
    }

    // A new period's boards wait for the player's new total, or the old one would be merged into them.
    private void RequestLeaderboardContainer(Action<LeaderboardContainer> onResponse, Action<string> onError)
    {
        _ops.GetLeaderboard(OnBoards, onError);

        void OnBoards(LeaderboardContainer boards)
        {
            // The first boards find no period end and keep the total as it stands. Later, if the
            // stored end is 1000 and the boards say 2000, a new period has begun and the total is
            // fetched again.
            if (_periodEnd is null || _periodEnd == boards.Global.Next)
            {
                Deliver(boards, _score);
            }
            else
            {
                _ops.GetScore(row => Deliver(boards, row.Score), onError);
            }
        }

        void Deliver(LeaderboardContainer boards, int? score)
        {
            (_periodEnd, _score) = (boards.Global.Next, score);
            onResponse(boards);
        }
    }
}
