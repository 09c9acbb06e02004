/*
 * Lays out three PodiumPlace steps over a glowing floor. Show hands the whole ranking to each
 * step, which picks its own entry.
 */
namespace ZuboGames.Game.Rankings;

/// <summary>The first three of a board on their steps.</summary>
public class Podium : RectNode
{
    /// <summary>
    /// Places can be added here because property initializers run before the constructor's body.
    /// Floor is assigned within the same expression.
    /// </summary>
    public Podium() : base(nameof(Podium)) => this.Sized(Screen.ReferenceSize.X, 384).Add(
        Floor = new RectNode(nameof(Floor)).Stretched().Add(
            new Image(Art.Glow) { Color = Theme.Sunshine.Faded(0.4f) }.Sized(420).At(0, 30),
            new Image(Plates.Well).Sized(1040, 36).Docked(Anchor.Bottom)))
        .Add(Places);

    protected RectNode Floor { get; }

    /// <summary>From left to right.</summary>
    protected IReadOnlyList<PodiumPlace> Places { get; } =
    [
        new(rank: 2, Hue.Grey, x: -330, stepHeight: 164),
        new(rank: 1, Hue.Gold, x: 0, stepHeight: 204),
        new(rank: 3, Hue.Orange, x: 330, stepHeight: 148),
    ];

    public void Show(IReadOnlyList<RankingEntry> ranking)
    {
        foreach (var place in Places)
        {
            place.Show(ranking);
        }
    }
}
