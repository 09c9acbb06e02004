namespace ZuboGames.Systems.Save;

/// <summary>Declares save keys of what a player earns or spends, or beginnings of such keys, as <see cref="WrittenAtOnce"/>.</summary>
/// <remarks>It stands in the file of the keys' owner, on the assembly, where one look finds all of them.</remarks>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class WrittenAtOnceAttribute(params string[] keys) : Attribute
{
    public IReadOnlyList<string> Keys { get; } = keys;
}
