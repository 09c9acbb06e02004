/*
 * Shows the bank as a bar of coins out of their maximum, with a note below it that depends on the
 * status. BattlePassPopup places it after the tiers and calls SetStatu right after having the pass
 * recalculate the bonus, so the coin count read here is the new one.
 */
namespace ZuboGames.Game.BattlePass;

/// <summary>The bank at the end of the list. It only shows its coins: the end of the season pays them.</summary>
public sealed class RewardLevelBonusCase : View
{
    /// <summary>
    /// Holds just a note on when the coins are paid; it takes no taps.
    /// </summary>
    private RectNode _claimObject = null!;
    private RectNode _lockObject = null!;
    private ProgressBar _fillBar = null!;

    private static BattlePassSystem Pass => Zubo.GetSystem<BattlePassSystem>();

    public void SetStatu(RewardStatu rewardStatu)
    {
        // Claimed matches neither this line nor the next, so both notes are hidden then and the
        // bar stands alone.
        _lockObject.SetActive(rewardStatu == RewardStatu.Locked);
        _claimObject.SetActive(rewardStatu == RewardStatu.Unlocked);
        _fillBar.Show(Pass.BonusCaseCoinCount, Pass.BonusCaseCoinMaxCount);
    }

    protected override void Build() => Root.Sized(980, 600).Add(
        new Image(Hue.Purple.Panel).Stretched(new Edges(Top: 60, Bottom: 40)),
        Kit.Ribbon("Bonus Bank").Anchored(Anchor.Top, y: -66),
        Kit.Showcase(Art.PassBank, 280).At(-290, -20),
        Kit.Column(
            Kit.Paragraph(
                $"After the last tier, every {BattlePassSystem.TokensPerBankStep} <sprite=token> " +
                $"add {Pass.BonusCaseCoinAddCount} <sprite=coin>",
                width: 540,
                Hue.Purple.Lettering(42)),
            _fillBar = Kit.Bar(520, 76, Hue.Gold),
            _lockObject = Note(Art.Lock, "Needs the Golden Ticket"),
            _claimObject = Note(Art.Clock, "Paid when the season ends")).At(170, -30));

    private static StackGroup Note(Sprite icon, string text) =>
        StackGroup.Row(12, Kit.Picture(icon, 60), Kit.Text(text, Hue.Purple.Lettering(36)));
}
