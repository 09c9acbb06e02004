namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>A thin line with a sparkle at its middle.</summary>
internal sealed class MonthlyMastersSeparator : RecycledRow<RankingItem>
{
    public MonthlyMastersSeparator() => this.Tall(44).Add(Line().At(-230, 0), Kit.Picture(Art.Sparkle, 44), Line().At(230, 0));

    public override void UpdateViews(RankingItem model) { }

    private static Image Line() => new Image(Plates.Capsule) { Color = Hue.Violet.Light.Faded(0.6f) }.Sized(380, 6);
}
