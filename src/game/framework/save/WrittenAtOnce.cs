using System.Reflection;

namespace ZuboGames.Systems.Save;

/// <summary>The keys of what a player earns or spends, a change of which reaches the disk within a frame.</summary>
/// <remarks>
/// The rest waits for the next periodic write. What is paid for, or claimed, changes one of these in the same frame as
/// its own state, and so goes to disk with it. Each owner declares its keys beside them, with a
/// <see cref="WrittenAtOnceAttribute"/>.
/// </remarks>
public static class WrittenAtOnce
{
    /// <summary>Every key, or beginning of keys, that an owner declared.</summary>
    public static IReadOnlyList<string> Keys { get; } =
        [.. typeof(WrittenAtOnce).Assembly.GetCustomAttributes<WrittenAtOnceAttribute>().SelectMany(owner => owner.Keys)];

    public static bool Covers(string key) => Keys.Any(declared => key.StartsWith(declared, StringComparison.Ordinal));
}
