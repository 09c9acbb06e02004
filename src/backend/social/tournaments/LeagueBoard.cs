namespace PrismPush.Backend.Social;

/// <summary>The rivals that one player meets in one week of a league.</summary>
internal sealed class LeagueBoard(League league, Week week, DateTimeOffset joinedAt, Seed seed)
{
    public const int Size = 30;

    /// <summary>The place, from 0, that earns the league's promotion score.</summary>
    private const int LastPromotedPlace = 2;

    /// <summary>Each place earns this share of the one above it, which leaves ninth, the last safe one, half of third.</summary>
    private const double FallOff = 0.89;

    /// <summary>Shares no factor with the pool size, so that no rival is drawn twice.</summary>
    private const int DrawStride = 131;

    /// <summary>Rivals start shortly before the player, so a board is alive at once and fair to a late joiner.</summary>
    private static readonly TimeSpan HeadStart = TimeSpan.FromHours(20);

    public IEnumerable<BoardRow> RivalsAt(DateTimeOffset now) =>
        Enumerable.Range(0, Size - 1).Select(place => RivalAt(place).Scoring(EffortAt(place).ScoreAt(now)));

    private Player RivalAt(int place) =>
        Rivals.InLeague(league.Main, (seed.Below(Rivals.PoolSize) + place * DrawStride) % Rivals.PoolSize);

    private Effort EffortAt(int place)
    {
        var own = seed.With(place);
        var from = joinedAt - week.Start > HeadStart ? joinedAt - HeadStart : week.Start;
        var weekly = league.PromotionScore * Math.Pow(FallOff, place - LastPromotedPlace) * own.Between(0.85, 1.15);
        return new Effort(own, weekly * ((week.End - from) / Week.Length), from, week.End);
    }
}
