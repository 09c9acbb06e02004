namespace ZuboGames.Game.Flights;

/// <summary>Where the copies of a flight land, and how large they are.</summary>
internal readonly record struct FlightTarget(Vector2 Point, Vector2 Size)
{
    public static FlightTarget Of(AnimateItemEvent request) =>
        (request.TargetRect ?? Scenes.Find<CurrencyPanelHandler>()?.Icon) is { } rect ? new(rect.WorldBounds.Center, rect.Size) : default;
}
