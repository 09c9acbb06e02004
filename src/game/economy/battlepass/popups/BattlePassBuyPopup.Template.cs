/*
 * Lays out the golden ticket offer: the ticket, a card of perks, the time left in the season and
 * the buy button. BuildPanel is sealed, so a derived offer keeps this layout and varies the perks
 * through Perks and the purchase through OnBuyButtonClick.
 */
namespace ZuboGames.Game.BattlePass;

public partial class BattlePassBuyPopup
{
    private const float IconSize = 112;

    /// <summary>
    /// Kept because ShowPriceOnceKnown later replaces its "BUY" with the store's price; without a
    /// price the word stays.
    /// </summary>
    private PushButton _buyButton = null!;

    protected static RectNode Perk(RectNode icon, string text) =>
        Kit.Slot(icon, Kit.Cell(text)).Tall(136).FillingAcross();

    protected static RectNode Perk(Sprite icon, string text) => Perk(Kit.Picture(icon, IconSize), text);

    /// <summary>
    /// BattlePassFailOfferBuyPopup puts a perk of its own in front of these.
    /// </summary>
    protected virtual IEnumerable<RectNode> Perks() =>
    [
        Perk(Art.OpenChests[^1], "Golden rewards on all tiers"),
        Perk(Art.Heart, $"{HealthSystem.DEAULTH_GOLDEN_TICKET_BOUGHT_HEARTH_AMOUNT} lives instead of " +
            $"{HealthSystem.DEFAULTH_MAX_HEARTH_AMOUNT}"),
        Perk(GoldenAvatar(), "A golden profile frame"),
        Perk(Art.PassBank, $"Bonus Bank: up to {Pass.BonusCaseCoinMaxCount} <sprite=coin>"),
    ];

    protected sealed override RectNode BuildPanel() => Kit.Dialog("Golden Ticket", OnBackgroundTap,
        Kit.Showcase(Art.GoldenTicket, 320).Tall(280),
        Kit.Card(Perks()),
        Kit.Row(Kit.Text("Season ends in"), RectNode.Of(new BattlePassTimePanel())),
        _buyButton = Kit.Button("BUY", OnBuyButtonClick).Named("BuyTicket"))
        .Colored(Hue.Purple, Hue.Gold);

    private static AvatarView GoldenAvatar()
    {
        var avatar = new AvatarView(IconSize);
        avatar.Show(Zubo.GetSystem<ProfileSystem>().AvatarType, FrameType.Yellow);
        return avatar;
    }
}
