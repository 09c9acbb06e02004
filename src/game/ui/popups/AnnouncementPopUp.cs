/*
 * Shows one message in a dialog whose text travels with the queued request, so announcements that
 * wait together each keep their own.
 */
namespace ZuboGames.Game.PopUps;

/// <summary>Tells the player one thing.</summary>
public sealed class AnnouncementPopUp : BasePopUp
{
    private Label _announcementText = null!;

    /// <summary>
    /// The callback writes to a label that BuildPanel makes, so the panel must be built before the
    /// request is prepared.
    /// </summary>
    public static void Queue(string announcement) =>
        PopUps.AddQueue<AnnouncementPopUp>(popUp => popUp._announcementText.Text = announcement);

    protected override RectNode BuildPanel() => Kit.Dialog("Good News!", OnBackgroundTap,
        Kit.Card(Kit.Showcase(Art.CoinPiles[2]), _announcementText = Kit.Paragraph("")),
        Kit.Button("OK", OnBackgroundTap));
}
