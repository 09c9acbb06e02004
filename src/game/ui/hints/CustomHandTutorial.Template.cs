/*
 * Builds the still parts of the drag hint: the bubble shows as soon as the root fades in, while
 * ring and hand start unseen until PlayTutorialAnimation places and reveals them.
 */
namespace ZuboGames.Systems.Tutorials;

public sealed partial class CustomHandTutorial
{
    private static readonly TextStyle Lettering = Theme.CardHeading with { Size = 52 };

    private Image _hand = null!, _ring = null!;

    protected override void Build() => Root.Add(
        Kit.Bubble(Anchor.Bottom, Kit.Paragraph("Drag each block out through the door of its color!", width: 760, Lettering))
            .Anchored(Anchor.Center, y: 556),
        _ring = Kit.Picture(BoardArt.Ring, 240).Faded(0),
        _hand = Kit.Picture(Art.Hand, 230).Named("Hand").Pivoted(Kit.Fingertip).Turned(20).Faded(0));
}
