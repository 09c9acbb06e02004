/*
 * Shows a row of hearts whose rating lives only in how they look: Rate redraws the marks and
 * unlocks the submit button, and no number is stored or reported. Both buttons merely close the
 * sheet, and whoever made the card polls IsClosed to learn that it is over.
 */
namespace ZuboGames.Platform.Review;

/// <summary>The sheet on which the player gives one to five hearts. It shows from when it is made.</summary>
internal sealed class ReviewCard
{
    private const int BestRating = 5;

    private readonly StandInSheet _sheet;
    private readonly Pressable[] _marks;
    private readonly Pressable _submit;

    public ReviewCard()
    {
        _marks = [.. Enumerable.Range(1, BestRating).Select(Mark)];
        _sheet = StandInSheet.Open("Review", $"Enjoying {PrismPushGame.ProductName}?",
            Kit.Picture(Art.AppIcon, 220),
            Kit.Row(_marks),
            Kit.Paragraph("On a phone, your rating would go to the store. Here it goes nowhere.", StandInSheet.Body),
            Kit.Row(
                StandInSheet.Button("Not now", Close, isPrimary: false).Wide(410),
                _submit = StandInSheet.Button("Submit", Close).Wide(410)));
        // Must follow the opening of the sheet, since Rate also sets _submit, which is assigned
        // while the sheet's content is built.
        Rate(0);
    }

    public bool IsClosed => _sheet.IsDestroyed;

    private Pressable Mark(int rating) =>
        Kit.Pressable(() => Rate(rating), Kit.Picture(Art.Heart, 128)).Named($"Rate{rating}").Sized(132);

    /// <summary>
    /// Ratings count from one and indexes from zero: a rating of 3 lights indexes 0 to 2 and greys
    /// 3 and 4. Zero greys all and locks the submit button.
    /// </summary>
    private void Rate(int rating)
    {
        foreach (var (index, mark) in _marks.Index())
        {
            (mark.IsGrey, mark.Alpha) = index < rating ? (false, 1f) : (true, 0.35f);
        }

        (_submit.Interactable, _submit.Alpha) = rating > 0 ? (true, 1f) : (false, 0.4f);
    }

    private void Close() => _sheet.Close();
}
