using System.Text.Json.Serialization;

namespace ZuboGames.Game.Leagues;

/// <summary>The shape of the ladder: the backend's tournament for each division of each main league.</summary>
public sealed record AllLeagueIDs([property: JsonPropertyName("_oneMainLeagueIDs")] IReadOnlyList<OneMainLeagueIDs> MainLeagues)
    : ILeagueTable
{
    public bool IsUsable => MainLeagues is { Count: > 0 } && MainLeagues.All(main => main is { LeagueIDs.Count: > 0 });

    public int GetMainLeagueAmounts() => MainLeagues.Count;

    public int GetSubLeagueAmounts(int mainLeague) => MainLeagues.Nearest(mainLeague).LeagueIDs.Count;

    /// <summary>A position off the ladder, as after the ladder has shrunk, plays in the nearest tournament.</summary>
    public int GetLeagueID(LeaguePosition league) => MainLeagues.Nearest(league.Main).LeagueIDs.Nearest(league.Division);

    public bool IsLastMainLeague(int mainLeague) => mainLeague == MainLeagues.Count - 1;

    public bool IsLastLeague(LeaguePosition league) => IsLastMainLeague(league.Main) && league == TopOf(league.Main);

    /// <summary>One division up, or the last league.</summary>
    public LeaguePosition Above(LeaguePosition league)
    {
        var main = Clamped(league.Main);
        if (league.Division + 1 < GetSubLeagueAmounts(main))
        {
            return new(main, league.Division + 1);
        }

        return IsLastMainLeague(main) ? TopOf(main) : new(main + 1, 0);
    }

    /// <summary>One division down, or the first league.</summary>
    public LeaguePosition Below(LeaguePosition league) => league switch
    {
        { Division: > 0 } => league with { Division = league.Division - 1 },
        { Main: > 0 } => TopOf(Clamped(league.Main - 1)),
        _ => default,
    };

    private LeaguePosition TopOf(int mainLeague) => new(mainLeague, GetSubLeagueAmounts(mainLeague) - 1);

    private int Clamped(int mainLeague) => Math.Clamp(mainLeague, 0, MainLeagues.Count - 1);
}

/// <summary>The tournament ids of one main league, from its lowest division.</summary>
public sealed record OneMainLeagueIDs([property: JsonPropertyName("_leagueIDs")] IReadOnlyList<int> LeagueIDs);
