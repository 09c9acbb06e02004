/*
 * Explains the race in three steps joined by arrows: score pins, outbowl the rivals, win gifts.
 * The pins and the number of paid ranks are read from the running race, so the text follows its
 * configuration.
 */
namespace ZuboGames.Game.Bullseye;

/// <summary>Explains the bowling race.</summary>
public sealed class BullseyeTutorialPopUp : FeatureTutorialPopUp
{
    private static readonly string[] Tries = ["1st try", "2nd try", "Later"];

    protected override string Title => BullseyeSystem.Title;

    private static BullseyeSystem Race => BullseyeSystem.Instance;

    /// <summary>
    /// The gifts stand as on a podium: the boxes that GetGiftSprite gives to ranks 2, 1 and 3, from
    /// left to right.
    /// </summary>
    protected override IEnumerable<RectNode> BuildItems()
    {
        var ownRow = new RankedRow().Wide(860);
        // A sample row with made-up standing, not the player's own.
        ownRow.UpdateViews(RankingEntry.OfPlayer(rank: 1, points: 240) with { PointSprite = Art.BowlingPin });
        return
        [
            Step("Beat levels to knock down pins", Kit.Picture(Art.BowlingStrike, 290), Kit.Tray(Tries.Select(PinsFor))),
            Arrow(),
            Step("Outbowl your rivals before time is up", ownRow),
            Arrow(),
            Step(
                $"The top {Race.RewardCount} win gifts!",
                Kit.Picture(Art.Boxes[^2], 190),
                Kit.Picture(Art.Boxes[^1], 250),
                Kit.Picture(Art.Boxes[^3], 190)),
        ];
    }

    /// <summary>
    /// Select passes the caption's position as the number of earlier tries, so the order of Tries
    /// matters: with points 5, 3, 1, "2nd try" has index 1 and shows +3.
    /// </summary>
    private static RectNode PinsFor(string caption, int earlierTries) => Kit.Column(
        Kit.Picture(Art.BowlingPin, 130),
        Kit.Text($"+{Race.BullseyeCommonData.WinPoints.Nearest(earlierTries)}", Theme.Heading with { Color = Theme.Sunshine }),
        Kit.Text(caption, Theme.Caption));
}
