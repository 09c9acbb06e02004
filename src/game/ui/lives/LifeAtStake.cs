namespace ZuboGames.Game.PopUps;

/// <summary>The card that shows what leaving a level costs: a heart, or under endless life nothing.</summary>
public sealed class LifeAtStake : Plaque
{
    private readonly Showcase _heart;
    private readonly Label _sentence;

    public LifeAtStake(float size) : base(Axis.Vertical, Plates.Card, new Edges(40, 44, 40, 40)) =>
        this.Named(nameof(LifeAtStake)).FillingAcross().Add(
            _heart = Kit.Showcase(Art.BrokenHeart, size),
            _sentence = Kit.Paragraph("", Theme.CardHeading));

    public void Show(bool isEndlessLifeActive) => (_heart.Picture.Sprite, _sentence.Text) = isEndlessLifeActive
        ? (Art.EndlessHeart, "You have endless lives!")
        : (Art.BrokenHeart, "You will lose a life!");
}
