/*
 * Works out a landing point and size from a request. A rectangle given by the sender wins;
 * otherwise Of picks a counter by item kind and by which screen is active. Currency, health and
 * tokens go through OnCounter, and the rest fly to a booster button or to WayToPlay.
 */
namespace ZuboGames.Game.Flights;

/// <summary>Where the copies of a flight land, and how large they are.</summary>
internal readonly record struct FlightTarget(Vector2 Point, Vector2 Size)
{
    /// <summary>
    /// Replaces the size of the rectangle for boosters, so the copies do not take on the shape of a
    /// wide play button.
    /// </summary>
    private static readonly Vector2 BoosterSize = new(150);

    private static StaticMainCanvas Main => StaticMainCanvas.Current;

    /// <summary>
    /// Null when the window system has no such window; OnCounter then falls back to the home
    /// currency counter.
    /// </summary>
    private static RectNode? FailedWindowHearts => Zubo.GetSystem<WindowSystem>().Get<GameFailedWindow>()?.HealthRect;

    /// <summary>On the home screen, boosters vanish into the way to the next level.</summary>
    private static RectNode WayToPlay => Main.BottomUI.SelectedButton?.BottomButtonType is null or BottomButtonType.Home
        ? Main.PlayButtonRect
        : Main.HomeButtonRect;

    /// <summary>
    /// In a level, Hammer flies to the hammer button, while PreBoosterRocket has no button and goes
    /// to WayToPlay. On the home screen both go to WayToPlay.
    /// </summary>
    public static FlightTarget Of(AnimateItemEvent request) => request.TargetRect is { } rect ? On(rect) : request.Target switch
    {
        AnimatedItemTargetType.Curreny => OnCounter(Main.IsHomeScreenActive ? Main.HomeCurrencyRect : Main.GameCurrencyRect),
        AnimatedItemTargetType.Health => OnCounter(Main.IsHomeScreenActive ? Main.HealthRect : FailedWindowHearts),
        AnimatedItemTargetType.InfinityHealth =>
            OnCounter(Zubo.GetSystem<GameStateSystem>().IsGameFailed ? FailedWindowHearts : Main.HealthRect),
        AnimatedItemTargetType.BattlePassToken => OnCounter(Main.HomeCurrencyRect),
        _ => On(Main.IsHomeScreenActive ? WayToPlay : BoosterButton(request.Target) ?? WayToPlay) with { Size = BoosterSize },
    };

    private static FlightTarget On(RectNode rect) => new(rect.WorldBounds.Center, rect.Size);

    /// <summary>
    /// Aims at the icon of the first pill within the counter, so the copy lands on the picture at
    /// its size; a counter without a pill is used whole.
    /// </summary>
    private static FlightTarget OnCounter(RectNode? counter)
    {
        counter ??= Main.HomeCurrencyRect;
        return On(counter.Tree().OfType<Pill>().FirstOrDefault()?.Icon ?? counter);
    }

    /// <summary>
    /// Null stands for an item without a button in the level, and the caller then takes WayToPlay.
    /// </summary>
    private static RectNode? BoosterButton(AnimatedItemTargetType target) => target switch
    {
        AnimatedItemTargetType.TimeFreeze => Main.TimeFreezeRect,
        AnimatedItemTargetType.Hammer => Main.HammerRect,
        AnimatedItemTargetType.Vacuum => Main.VacuumRect,
        AnimatedItemTargetType.Minimizer => Main.MinimizerRect,
        AnimatedItemTargetType.Rocket => Main.RocketRect,
        _ => null,
    };
}
