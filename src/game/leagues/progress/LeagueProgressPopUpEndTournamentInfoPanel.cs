/*
 * Presents the league move once the result has been claimed: a sentence on the outcome, then the
 * badge and name of the league the player goes to. Appear fills these in and slides the panel in
 * from the left, and Hide removes it when the next board is drawn.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>Takes the old board's place to tell which league comes next, and why.</summary>
internal sealed class LeagueProgressPopUpEndTournamentInfoPanel : View
{
    /// <summary>
    /// No text closes this tag, so the rest of the description takes the colour.
    /// </summary>
    private const string LeadIn = "<color=#D2D2D2>";

    private Label _description = null!;
    private Label _leagueName = null!;
    private Showcase _badge = null!;

    public void Appear(LeagueMove move)
    {
        (_description.Text, _leagueName.Text, _badge.Picture.Sprite) = (Describe(move), move.To.Name, move.To.Badge);
        Node.SetActive(true);
        Root.SlideIn();
    }

    public void Hide() => Node.SetActive(false);

    protected override void Build() => Root.Stretched().Inactive().Add(StackGroup.Column(
        70,
        _description = Kit.Paragraph("", width: 980, Theme.Outlined(52)),
        _badge = Kit.Showcase(Art.Trophy, 460),
        _leagueName = Kit.Text("", Theme.Display)).At(0, 40));

    /// <summary>
    /// Inactivity is tested first and hides the promotion type. The texts end in "in:" or "to:"
    /// because the league's name stands below. At the ends of the ladder there is nowhere to go, so
    /// a demotion from the first league reads "You remained in:".
    /// </summary>
    private static string Describe(LeagueMove move) => move switch
    {
        { WasInactive: true } => "You have been inactive for more than a week!",
        { Promotion: LastPromotionType.Demote } => "You failed to earn a place in the top 9.\n" +
            $"Better luck next time! {LeadIn}{(move.From.IsFirstLeague ? "You remained in:" : "Demoted to:")}",
        { Promotion: LastPromotionType.Promote } => "You made it, congratulations!\n" +
            $"{LeadIn}{(LeagueSystem.Instance.AllLeagueIDs.IsLastLeague(move.From) ? "You remained in:" : "Promoted to:")}",
        _ => $"You finished in the middle!\n{LeadIn}Remained in:",
    };
}
