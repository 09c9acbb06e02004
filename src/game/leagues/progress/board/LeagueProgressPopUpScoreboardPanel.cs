/*
 * Shows the league's ranking as a podium with a scrolling list below it. SetScoreBoards makes the
 * panel visible and fills both parts from the LeagueSystem, with zone lines put in between the
 * entries. Appear and Disappear slide the podium and the visible rows, and dragging is off
 * meanwhile.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>The podium, and under it every row of the board with the zones marked and the player's row kept in sight.</summary>
internal sealed class LeagueProgressPopUpScoreboardPanel : View
{
    private readonly LeagueProgressPopUpPromotionPanel _podium = new();
    /// <summary>
    /// Zone lines and players share one list, so the kind of row is chosen by the item's type.
    /// </summary>
    private readonly RankingList _list =
        new(item => item is LeagueZone ? new LeagueZoneRow() : new RankedRow(unpacksSingleReward: true)) { FewestItemsToPin = 4 };

    /// <param name="roomBelow">Kept free under the list.</param>
    public void SetScoreBoards(float roomBelow)
    {
        var league = LeagueSystem.Instance;
        var ranking = league.GetRanking();
        Node.SetActive(true);
        _podium.Show(ranking);
        _list.Stretched(new Edges(Top: _podium.Height, Bottom: roomBelow)).JumpTo(0);
        _list.Show(WithZones(ranking, league), pinsPlayer: true);
    }

    public void Appear()
    {
        _podium.Appear();
        SlideRows((row, turn) => row.SlideIn(turn)).OnComplete(() => _list.CanDrag = true);
    }

    public void Disappear()
    {
        _podium.Disappear();
        // The panel is switched off only after the last row has left; SetScoreBoards switches it
        // on again.
        SlideRows((row, turn) => row.SlideOut(turn)).OnComplete(() => Node.SetActive(false));
    }

    protected override void Build() => Root.Stretched().Inactive().Add(_list, _podium.Docked(Anchor.Top));

    private static IEnumerable<RankingItem> WithZones(List<RankingEntry> ranking, LeagueSystem league)
    {
        foreach (var entry in ranking)
        {
            // The promotion line goes in before the first rank that misses promotion, the demotion
            // line before the first rank that is demoted. A board too short to hold that rank gets
            // no such line, nor does a league with nowhere to go.
            if (entry.Rank == LeagueSystem.MIN_PROMOTE_RANK + 1 && !league.AllLeagueIDs.IsLastLeague(league.Position))
            {
                yield return LeagueZone.Promotion;
            }
            else if (entry.Rank == LeagueSystem.DEMOTE_RANK && !league.Position.IsFirstLeague)
            {
                yield return LeagueZone.Demotion;
            }

            yield return entry;
        }
    }

    /// <returns>The slide that ends last.</returns>
    private Tween SlideRows(Func<RectNode, int, Tween> slide)
    {
        // The list must stand still, because the rows in view are picked once and then moved one
        // by one.
        _list.StopMoving();
        _list.CanDrag = false;
        var slides = _list.VisibleRows.Select(slide).ToList();
        if (_list.PinnedRow is { IsActiveSelf: true } pinned)
        {
            // The pinned row is not counted among the slides, so it leaves or enters together with
            // the last visible row.
            slide(pinned, slides.Count - 1);
        }

        // Each row starts a turn after the one above it, so the last ends last: with 8 rows, 7 ×
        // 0.15 + 0.4 = 1.45 seconds. At least one row must be in view.
        return slides[^1];
    }
}
