namespace ZuboGames.Game.Leagues;

/// <summary>The league's podium, which slides in and out with the board.</summary>
internal sealed class LeagueProgressPopUpPromotionPanel : Podium
{
    public void Appear()
    {
        Floor.SlideIn();
        SlidePlaces((place, turn) => place.SlideIn(turn));
    }

    public void Disappear()
    {
        Floor.SlideOut(Places.Count);
        SlidePlaces((place, turn) => place.SlideOut(turn));
    }

    // The rightmost goes first, so that none runs into another.
    private void SlidePlaces(Action<RectNode, int> slide)
    {
        foreach (var (i, place) in Places.Index())
        {
            slide(place, Places.Count - i);
        }
    }
}
