/*
 * Builds the tutorial's steps, top to bottom, from the player's place on the ladder when
 * BuildItems runs. That place picks the point sprite, the wording of the gift step and whether the
 * demotion row is added.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>Explains the weekly league.</summary>
public sealed class LeagueTutorialPopUp : FeatureTutorialPopUp
{
    protected override string Title => LeagueSystem.Title;

    protected override IEnumerable<RectNode> BuildItems()
    {
        var league = LeagueSystem.Instance;
        var point = league.Position.Category.PointSprite;
        var ownRow = new RankedRow().Wide(860);
        // A sample row with fixed values, not the player's real rank or points; only the point
        // sprite follows their league.
        ownRow.UpdateViews(RankingEntry.OfPlayer(rank: 1, points: 42) with { PointSprite = point });
        List<RectNode> items =
        [
            Step(
                "Beat levels to earn points",
                Kit.Picture(Hue.Green.Button, 170).Add(Kit.Picture(Art.Check, 110).At(0, 6)),
                Kit.Picture(Art.ArrowRight, 90),
                Kit.Picture(point, 180)),
            Arrow(),
            Step("Climb the board before the week ends", ownRow),
            Arrow(),
            Step(
                // Nobody moves up from the last league, nor down from the first.
                league.AllLeagueIDs.IsLastLeague(league.Position)
                    ? $"The top {LeagueSystem.MIN_PROMOTE_RANK} win gifts!"
                    : $"The top {LeagueSystem.MIN_PROMOTE_RANK} win gifts and move up!",
                Kit.Picture(Art.Boxes[^1], 190),
                Kit.Picture(Art.SilverBadges[0], 170),
                Kit.Picture(Art.GoldBadges[1], 200),
                Kit.Picture(Art.GeniusBadges[2], 230)),
        ];
        // Checked apart from the gift text above: a player in the last league reads nothing about
        // moving up but still gets this warning.
        if (!league.Position.IsFirstLeague)
        {
            items.Add(Kit.Tray(Kit.Picture(Art.ArrowDown, 76), Kit.Text($"Rank {LeagueSystem.DEMOTE_RANK} and below move down")));
        }

        return items;
    }
}
