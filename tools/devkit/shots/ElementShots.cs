/*
 * Takes one picture per UnlockItemType, on the first level file, in sorted path order, that holds
 * it. The set of unseen kinds drives the search: it shrinks as kinds turn up and ends the walk
 * over the files once it is empty.
 */
using System.Text.Json;

namespace PrismPush.DevKit;

/// <summary>Each kind of level feature, on the board that introduces it.</summary>
internal static class ElementShots
{
    [Shot(
        "element-arrow", "element-bomb", "element-chain", "element-combined", "element-door", "element-ice", "element-layer",
        "element-star", "element-curtain", "element-ropes", "element-colorful-path", "element-ice-door",
        "element-moving-door-lock", "element-moving-blocker", "element-crate-grid", "element-door-color-changer",
        "element-door-lock", "element-door-size-changer", "element-combined-lock", "element-hidden-color", "element-count-bomb")]
    public static void Introductions(ShotCamera camera)
    {
        var unseen = Enum.GetValues<UnlockItemType>().ToHashSet();
        // Paths sort as text, so 10.level would come before 2.level.
        foreach (var path in Directory.GetFiles(Content.PathOf("levels"), "*.level").Order().TakeWhile(_ => unseen.Count > 0))
        {
            var board = File.ReadAllText(path);
            // Remove returns true only the first time, so a later level with the same kind is
            // skipped, and a level with two new kinds is started twice.
            foreach (var kind in LevelFile.Parse(path, board).Level.GetUnlockItemTypes().Where(unseen.Remove))
            {
                using var game = BoardShots.Start(board);
                camera.Take($"element-{JsonNamingPolicy.KebabCaseLower.ConvertName($"{kind}")}", game);
            }
        }
    }
}
