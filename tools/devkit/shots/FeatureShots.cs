/*
 * Starts each board in FeatureLevels.All in a game of its own, with the level fixed at 5, and
 * pictures it after a short wait under the kind's name.
 */
using System.Text.Json;

namespace PrismPush.DevKit;

/// <summary>Each kind of feature on a board of its own.</summary>
internal static class FeatureShots
{
    [Shot(
        "feature-arrow", "feature-bomb", "feature-chain", "feature-combined", "feature-door", "feature-ice",
        "feature-layer", "feature-star", "feature-curtain", "feature-ropes", "feature-colorful-path",
        "feature-ice-door", "feature-moving-door-lock", "feature-moving-blocker", "feature-crate-grid",
        "feature-door-color-changer", "feature-door-lock", "feature-door-size-changer", "feature-combined-lock",
        "feature-hidden-color", "feature-count-bomb")]
    public static void Features(ShotCamera camera)
    {
        foreach (var (kind, level) in FeatureLevels.All)
        {
            using var game = TestGame.Start(new() { Level = 5, Board = level });
            // The policy splits the name at its capitals and joins it with hyphens, so a kind
            // called CountBomb gives feature-count-bomb. The list in the attribute is typed by
            // hand and does not follow new kinds.
            camera.Take($"feature-{JsonNamingPolicy.KebabCaseLower.ConvertName(kind.ToString())}", game.Wait(1));
        }
    }
}
