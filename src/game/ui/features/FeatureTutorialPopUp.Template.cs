/*
 * Builds a tutorial whose whole panel is one stretched button, so that a tap anywhere can close
 * it. Subclasses supply the title and the items, composed with Step and Arrow, while the sealed
 * BuildPanel fixes the frame around them. It keeps the button, the items and the hint in fields
 * for the fade-in to drive.
 */
namespace ZuboGames.Game.Features;

public abstract partial class FeatureTutorialPopUp
{
    private Button _closeButton = null!;
    private RectNode _tapToContinue = null!;
    /// <summary>
    /// Filled by running BuildItems once, so the nodes that fade in are the same ones that stand in
    /// the column, and their order is the order of appearance.
    /// </summary>
    private List<RectNode> _items = [];

    protected abstract string Title { get; }

    protected override Color BackgroundColor => Theme.Dim with { A = 0.94f };

    /// <summary>Pictures side by side over a line that explains them.</summary>
    protected static RectNode Step(string caption, params IEnumerable<Node?> pictures) =>
        Kit.Column(Kit.Row(pictures), Kit.Paragraph(caption, width: 900, Theme.Outlined(50)));

    /// <summary>Leads from one step to the next.</summary>
    protected static RectNode Arrow() => Kit.Box(90, 90, Kit.Picture(Art.ArrowRight, 90).Turned(-90));

    /// <summary>The steps and arrows, from the top.</summary>
    protected abstract IEnumerable<RectNode> BuildItems();

    protected sealed override RectNode BuildPanel() => new Button(OnBackgroundTap).As(out _closeButton).Stretched().Add(
        Kit.Ribbon(Title).Wide(720).Docked(Anchor.Top, y: -90),
        new FitGroup().Stretched(new Edges(Theme.Margin, 270, Theme.Margin, 210)).Add(
            StackGroup.Column(Theme.Gap, _items = [.. BuildItems()])),
        _tapToContinue = new RectNode().Anchored(Anchor.Bottom, y: 130).Add(
            Kit.Text("Tap to continue", Theme.Heading).Pulsing()));
}
