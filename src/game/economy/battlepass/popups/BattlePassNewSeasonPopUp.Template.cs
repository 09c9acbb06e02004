/*
 * Builds one of two cards for the season's announcement, chosen by whether leftovers are owed when
 * the panel is built: the prizes with a CLAIM button, or a welcome with a GO button. Closing the
 * dialog goes straight to PayAndClose, while the button goes through OnDoneClicked, which queues
 * the pass first and then pays the same way.
 */
namespace ZuboGames.Game.BattlePass;

public sealed partial class BattlePassNewSeasonPopUp
{
    private const int MostIconsPerRow = 4;

    private PushButton _doneButton = null!;

    protected override RectNode BuildPanel() => Kit.Dialog("Prism Pass", PayAndClose,
        OpenClaimRewards ? LeftoversCard() : WelcomeCard(),
        _doneButton = Kit.Button(OpenClaimRewards ? "CLAIM" : "GO", OnDoneClicked));

    private static Plaque WelcomeCard() => Kit.Card(
        Kit.Showcase(Art.Token, 280).Add(
            Kit.Picture(Art.OpenChests[3], 210).At(-250, -60).Turned(8),
            Kit.Picture(Art.GoldenTicket, 220).At(250, -60)),
        Kit.Text($"{Time.LocalNow:MMMM} Season is here!", Theme.CardHeading, maxWidth: 740),
        Kit.Paragraph("Beat levels, collect tokens and\nunlock rewards all month long."),
        RectNode.Of(new BattlePassTimePanel()));

    private static Plaque LeftoversCard() => Kit.Card(
        Kit.Showcase(Art.OpenChests[^1], 240),
        Kit.Text("A new season begins!", Theme.CardHeading),
        Kit.Paragraph("We kept last season's rewards for you."),
        Kit.Slot(InEvenRows([.. Pass.Leftovers.Totals().Select(total => new RewardIcon(total, 140))])));

    // In plain loops: grouping the icons by their row number would have the runtime compile code in the opening frame.
    private static StackGroup InEvenRows(RectNode[] icons)
    {
        // Rounds up: 5 icons give (5 + 3) / 4 = 2 rows, and no icons give none.
        var rows = new List<RectNode>[(icons.Length + MostIconsPerRow - 1) / MostIconsPerRow];
        for (var row = 0; row < rows.Length; row++)
        {
            rows[row] = [];
        }

        for (var index = 0; index < icons.Length; index++)
        {
            // Keeps the rows within one icon of each other: 5 icons in 2 rows split 3 and 2, not 4
            // and 1.
            rows[index * rows.Length / icons.Length].Add(icons[index]);
        }

        return Kit.Column(rows.Select(Kit.Row));
    }
}
