using Microsoft.Extensions.Logging;

namespace ZuboGames.Systems.App;

/// <summary>What is set for the whole program at boot.</summary>
/// <param name="LogFilter">Messages below this level are not logged.</param>
public sealed record AppSettings(LogLevel LogFilter)
{
    public static AppSettings Shipped { get; } = Content.ReadJson<AppSettings>("data/app.json");
}
