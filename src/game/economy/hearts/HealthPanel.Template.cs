/*
 * Builds the heart counter, whose pill, plus and number are rewritten by each refresh.
 */
namespace ZuboGames.Systems.Health;

public sealed partial class HealthPanel
{
    private Pill _pill = null!;
    private Image _plus = null!;
    private Label _count = null!;

    /// <summary>The heart, where flying hearts land.</summary>
    public RectNode Icon => _pill.Icon;

    protected override void Build()
    {
        Root.Sized(330, 100).Add(Kit.Counter(Art.Heart, out _pill, out _plus, BuyButtonAction).Named("Hearts"));
        // A child of the heart icon, so the number sits on the heart itself.
        _pill.Icon.Add(_count = Kit.Text("", Hue.Red.Lettering(48), maxWidth: 76).At(0, 4));
    }
}
