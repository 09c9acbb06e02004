namespace ZuboGames.Game.PopUps;

/// <summary>The card that shows what leaving a level costs: a heart, or under endless life nothing.</summary>
public sealed class LifeAtStake : Plaque
{
    private readonly Showcase _heart;
    private readonly Label _sentence;
    private readonly string _loss;

    /// <param name="isSpent">There is no way back into the level, so the heart must not read as the price of a retry.</param>
    public LifeAtStake(float size, bool isSpent) : base(Axis.Vertical, Plates.Card, new Edges(40, 44, 40, 40))
    {
        _loss = isSpent ? "You lost a life!" : "You will lose a life!";
        this.Named(nameof(LifeAtStake)).FillingAcross().Add(
            _heart = Kit.Showcase(Art.BrokenHeart, size),
            _sentence = Kit.Paragraph("", Theme.CardHeading));
    }

    public void Show(bool isEndlessLifeActive) => (_heart.Picture.Sprite, _sentence.Text) = isEndlessLifeActive
        ? (Art.EndlessHeart, "You have endless lives!")
        : (Art.BrokenHeart, _loss);
}
