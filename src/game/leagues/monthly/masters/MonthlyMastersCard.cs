/*
 * Builds the card's parts once in the constructor and refills them from a model in UpdateViews, so
 * that one card can serve different months as the list recycles it. Anything that varies by month
 * must therefore be set there.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>A month's podium under a ribbon with its name.</summary>
internal sealed class MonthlyMastersCard : RecycledRow<RankingItem>
{
    private readonly Ribbon _month = Kit.Ribbon("", Hue.Purple);
    private readonly Podium _podium = new();

    public MonthlyMastersCard() => this.Tall(540).Add(
        new Image(Hue.Night.Panel).Stretched(new Edges(Top: 56)),
        Laurel().At(-150, 50),
        Laurel(isMirrored: true).At(150, 50),
        _podium.Docked(Anchor.Bottom, y: 50).Scaled(0.9f),
        _month.Wide(720).Docked(Anchor.Top).Scaled(0.78f));

    public override void UpdateViews(RankingItem model)
    {
        // MakeRow in MonthlyLeaderboardMastersPanel creates this card for that model alone, which
        // the cast relies on.
        var month = (MonthlyMastersModel)model;
        _month.Label.Text = month.MonthHeader;
        _podium.Show(month.MonthlyMasters);
    }

    private static Image Laurel(bool isMirrored = false) =>
        new Image(Art.Laurel) { LocalScale = new Vector3(isMirrored ? -1 : 1, 1, 1) }.Sized(150);
}
