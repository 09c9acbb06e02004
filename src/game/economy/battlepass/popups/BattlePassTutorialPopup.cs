/*
 * Hands a title and a fixed list of items to FeatureTutorialPopUp. BattlePassPopup opens it from
 * its info button, and by itself after a short delay while the tutorial has not been shown. Steps
 * alternate with arrows, so a step added here needs an arrow too.
 */
namespace ZuboGames.Game.BattlePass;

/// <summary>Tells how tokens, tiers, the ticket and the bank follow from one another.</summary>
public sealed class BattlePassTutorialPopup : FeatureTutorialPopUp
{
    protected override string Title => "Prism Pass";

    protected override IEnumerable<RectNode> BuildItems() =>
    [
        Step("Beat levels to collect tokens.\nHarder levels give more!", Picture(Art.AppIcon), Picture(Art.Token)),
        Arrow(),
        Step("Tokens open tiers full of rewards.", Picture(Art.Boxes[0]), Picture(Art.Chests[1]), Picture(Art.CoinPiles[1])),
        Arrow(),
        Step("The Golden Ticket adds\na richer reward to every tier.", Picture(Art.GoldenTicket), Picture(Art.OpenChests[^1])),
        Arrow(),
        Step("Finish them all to fill the Bonus Bank!", Picture(Art.PassBank)),
    ];

    private static Image Picture(Sprite art) => Kit.Picture(art, 190);
}
