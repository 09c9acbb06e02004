/*
 * Lays out equal notches in a row inside a rimmed hollow and puts a hidden gold fill in each. The
 * constructor fixes the number of notches, and Show then only switches the fills on or off, so a
 * new bar is dark until Show is called.
 */
namespace ZuboGames.Game.InterfaceKit;

/// <summary>A hollow with a notch for each of a few steps, which light up from the left.</summary>
public sealed class StepBar : RectNode
{
    private const float Rim = 12, Gap = 6;

    private static readonly PlateSprite Hollow = new(new PlateLayer(26, Hue.Night.Ink));
    private static readonly PlateSprite Notch = new(new PlateLayer(16, Hue.Night.Main, Hue.Night.Light));

    private static readonly PlateSprite Lit = new(
        new PlateLayer(16, Hue.Gold.Dark),
        new PlateLayer(16, Hue.Gold.Light, Hue.Gold.Main) { Inset = new Edges(0, 0, 0, 7) });

    private readonly List<Image> _fills = [];

    public StepBar(int steps, float width, float height) : base(nameof(StepBar))
    {
        // One gap is added before dividing because n notches have n - 1 gaps. Width 300 with 4
        // steps gives 282 / 4 - 6 = 64.5, and 4 × 64.5 + 3 × 6 fills the 276 inside the rims.
        var size = new Vector2((width - 2 * Rim + Gap) / steps - Gap, height - 2 * Rim);
        this.Sized(width, height).Add(new Image(Hollow).Stretched());
        for (var step = 0; step < steps; step++)
        {
            var slot = AddChild(new Image(Notch).Sized(size.X, size.Y).At((step - (steps - 1) / 2f) * (size.X + Gap), 0));
            _fills.Add(slot.AddChild(new Image(Lit).Stretched().Inactive()));
        }
    }

    /// <summary>
    /// A count of zero or less darkens the whole bar, and one beyond the number of steps lights it
    /// all.
    /// </summary>
    public StepBar Show(int count)
    {
        foreach (var (step, fill) in _fills.Index())
        {
            fill.SetActive(step < count);
        }

        return this;
    }
}
