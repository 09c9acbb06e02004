/*
 * Holds a medal image and a number label, and Show makes just one of them visible.
 */
namespace ZuboGames.Game.Rankings;

/// <summary>A rank: a medal for the first three, a number for the rest.</summary>
public sealed class RankMark : RectNode
{
    private readonly Image _medal;
    private readonly Label _number;

    public RankMark(float size) : base(nameof(RankMark)) =>
        this.Sized(size).Add(_medal = new Image().Stretched(), _number = Kit.Text("", maxWidth: size * 1.05f));

    public void Show(RankingEntry entry)
    {
        // Rank 1 reads index 0. A rank outside the medals, 0 included, gives null instead of
        // throwing, and so falls to the number.
        _medal.Sprite = Art.Medals.ElementAtOrDefault(entry.Rank - 1);
        _medal.SetActive(_medal.Sprite is not null);
        _number.SetActive(_medal.Sprite is null);
        (_number.Text, _number.Style) = (entry.RankText, entry.Lettering(Height * 0.55f) with { Typeface = Typeface.Black });
    }
}
