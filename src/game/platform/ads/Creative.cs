/*
 * Pairs each picture with a background tint, a headline and a slogan. The list is built once and
 * shared, and the ad views read their content from it.
 */
namespace ZuboGames.Platform.Ads;

/// <summary>The picture and the words of an invented ad.</summary>
internal sealed record Creative(ArtSprite Picture, Color Tint, string Headline, string Slogan)
{
    public static IReadOnlyList<Creative> All { get; } =
    [
        new(Art.Cocoa, Color.Hex(0xFFE3C2), "A Cup of Cocoa", "Goes well with puzzles."),
        new(Art.Cactus, Color.Hex(0xD5F5DC), "Adopt a Cactus", "It never asks for a hint."),
        new(Art.Kite, Color.Hex(0xD3ECFF), "Go Fly a Kite", "The blocks will wait for you."),
    ];
}
