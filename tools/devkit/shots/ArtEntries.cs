using System.Reflection;

namespace PrismPush.DevKit;

/// <summary>Every picture that <see cref="Art"/> names, alone or in a list.</summary>
internal static class ArtEntries
{
    public static IReadOnlyList<ArtSprite> All { get; } =
    [
        .. typeof(Art).GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(entry => entry.GetValue(null) switch
        {
            ArtSprite one => [one],
            var other => other as IEnumerable<ArtSprite> ?? [],
        }),
    ];
}
