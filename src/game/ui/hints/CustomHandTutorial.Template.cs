namespace ZuboGames.Systems.Tutorials;

public sealed partial class CustomHandTutorial
{
    private Image _hand = null!, _ring = null!;

    protected override void Build() => Root.Add(
        Kit.Bubble(Anchor.Top, Kit.Paragraph("Drag each block out through the door of its colour!", width: 800, Theme.CardHeading))
            .Anchored(Anchor.Bottom, y: 270),
        _ring = Kit.Picture(BoardArt.Ring, 240).Faded(0),
        _hand = Kit.Picture(Art.Hand, 230).Named("Hand").Pivoted(Kit.Fingertip).Turned(20).Faded(0));
}
