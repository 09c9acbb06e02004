namespace ZuboGames.Game.Leagues;

/// <summary>The way to next week's league: first the step down for staying away, then the week's own.</summary>
public sealed record LeagueMove(
    LastPromotionType Promotion, bool WasInactive, LeaguePosition From, LeaguePosition AfterInactivity, LeaguePosition To);
