/*
 * Shows the three best players on steps, with the winner in the middle. Show hands the ranking to
 * the places, while Appear and Disappear only move them. The floor comes in before the places, and
 * on the way out it waits for the highest turn.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>The first three of the board on their steps.</summary>
internal sealed class LeaguePodium : RectNode
{
    private readonly RectNode _background;

    /// <summary>From left to right.</summary>
    private readonly LeaguePodiumPlace[] _places =
    [
        new(rank: 2, Hue.Grey, x: -330, stepHeight: 164),
        new(rank: 1, Hue.Gold, x: 0, stepHeight: 204),
        new(rank: 3, Hue.Orange, x: 330, stepHeight: 148),
    ];

    public LeaguePodium() : base(nameof(LeaguePodium)) => this.Sized(Screen.ReferenceSize.X, 384).Add(
        _background = new RectNode("Floor").Stretched().Add(
            new Image(Art.Glow) { Color = Theme.Sunshine.Faded(0.4f) }.Sized(420).At(0, 30),
            new Image(Plates.Well).Sized(1040, 36).Docked(Anchor.Bottom)))
        .Add(_places);

    /// <summary>
    /// Each place was built with its rank, so it gets the whole ranking and not a single entry.
    /// </summary>
    public void Show(IReadOnlyList<RankingEntry> ranking) => Array.ForEach(_places, place => place.Show(ranking));

    public void Appear()
    {
        _background.SlideIn();
        SlidePlaces((place, turn) => place.SlideIn(turn));
    }

    public void Disappear()
    {
        _background.SlideOut(_places.Length);
        SlidePlaces((place, turn) => place.SlideOut(turn));
    }

    // The rightmost goes first, so that none runs into another.
    private void SlidePlaces(Action<RectNode, int> slide)
    {
        foreach (var (i, place) in _places.Index())
        {
            // From left to right the turns are 3, 2 and 1, which at 0.15 seconds a turn gives
            // delays of 0.45, 0.3 and 0.15 seconds.
            slide(place, _places.Length - i);
        }
    }
}
