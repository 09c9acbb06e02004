namespace ZuboGames.Game.Leagues;

/// <summary>The way from one week's league to the next week's: first the step down for staying away, then the week's own.</summary>
public sealed record LeagueMove(
    LastPromotionType Promotion, bool WasInactive, LeaguePosition From, LeaguePosition AfterInactivity, LeaguePosition To);
