/*
 * Assembles the button that a subclass builds, adding a rank badge and a token flight aimed at the
 * button's icon, and sizes the root to match.
 */
namespace ZuboGames.Game.Features;

public abstract partial class RankedHomeButton
{
    private Badge _ranking = null!;
    private TokenFlight _tokenFlight = null!;

    /// <summary>Hidden until <see cref="SetVisibility"/> shows it.</summary>
    protected FeatureButton Button { get; private set; } = null!;

    /// <summary>The bare button, which calls <see cref="OnClicked"/>.</summary>
    protected abstract FeatureButton BuildButton();

    protected sealed override void Build()
    {
        // Built first, because the badge and the flight below need its Body and Icon.
        Button = BuildButton().Inactive();
        Button.Body.Add(_ranking = Kit.Badge("", Hue.Blue).Named("Rank").Anchored(Anchor.TopLeft, 26, -22).Inactive());
        Button.Add(RectNode.Of(_tokenFlight = new TokenFlight(Button.Body, Button.Icon)));
        Root.Sized(Button.Width, Button.Height).Add(Button);
    }
}
