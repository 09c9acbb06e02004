/*
 * Supplies the title and three illustrated steps in order: win a level for a trophy, climb the
 * country and world boards, and end a month in the world's top three. An arrow leads from each
 * step to the next.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Explains the monthly leaderboard.</summary>
public sealed class MonthlyLeaderboardTutorialPopUp : FeatureTutorialPopUp
{
    protected override string Title => "Leaderboard";

    protected override IEnumerable<RectNode> BuildItems()
    {
        var ownRow = new RankedRow().Wide(860);
        // A sample row with a fixed rank and points, filled in by hand because no ranking list
        // feeds it.
        ownRow.UpdateViews(RankingEntry.OfPlayer(rank: 1, points: 640));
        return
        [
            Step(
                "Every level you beat is one trophy",
                Kit.Picture(Hue.Green.Button, 170).Add(Kit.Picture(Art.Check, 110).At(0, 6)),
                Kit.Picture(Art.ArrowRight, 90),
                Kit.Picture(Art.Trophy, 180)),
            Arrow(),
            Step(
                "Rise in your country and in the world",
                Kit.Column(Kit.Row(Kit.Picture(Art.MapPin, 140), Kit.Picture(Art.Globe, 140)), ownRow)),
            Arrow(),
            Step(
                "The world's top 3 of each month become Masters forever!",
                Kit.Picture(Art.Medals[1], 160),
                Kit.Picture(Art.Crown, 220),
                Kit.Picture(Art.Medals[2], 160)),
        ];
    }
}
