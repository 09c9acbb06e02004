/*
 * Builds one prize tile and dresses it for its status. Build creates the lock, tick and claim
 * pictures together, and SetStatu later shows the one that fits. Dress reads _rewardStatu, so that
 * field has to be set before the call.
 */
namespace ZuboGames.Game.BattlePass;

public sealed partial class RewardUI
{
    private Image _tile = null!;
    private Image _glow = null!;
    private RectNode _claimObject = null!;
    private RectNode _lockObject = null!;
    private RectNode _tickObject = null!;

    /// <summary>The box or chest, when the prize comes in one.</summary>
    private RewardIconGroup? _package;

    protected override void Build() => Root.Sized(380, 210).Add(
        Kit.Pressable(
            OnButtonClick,
            _tile = new Image().Stretched(),
            new Image(Art.Glow) { Color = Color.White.Faded(isGolden ? 0.7f : 0.4f) }.As(out _glow).Sized(250).At(0, 6),
            new FitGroup().Stretched(new Edges(24, 10, 24, 24)).Add(CreateRewardIcons()),
            _lockObject = Kit.Picture(Art.Lock, 78).Anchored(Anchor.TopRight, -22, -20),
            _tickObject = Kit.Picture(Art.Tick, 104).Anchored(Anchor.BottomRight, -52, 56),
            _claimObject = new Image(Hue.Green.Key).Sized(190, 76).Anchored(Anchor.Bottom, y: -2).Pulsing()
                .Add(Kit.Text("Claim", Hue.Green.Lettering(42)).At(0, 5)))
            .Named($"{(isGolden ? "Golden" : "Free")}{level}").Stretched());

    /// <summary>
    /// Build calls this while it puts the tile together. Only a box or chest sets _package, so for
    /// other prizes it stays null and the calls on it do nothing.
    /// </summary>
    private RectNode? CreateRewardIcons() => rewardGroup.ShowType switch
    {
        ShowType.Default => Kit.Row(rewardGroup.Rewards.Select(reward => new RewardIcon(reward, 132))),
        ShowType.Box or ShowType.Chest => RectNode.Of(_package = new RewardIconGroup(170)),
        _ => null,
    };

    /// <summary>
    /// Claimed outranks golden: a claimed golden prize gets the Night tile, not the Gold one, and
    /// loses its glow.
    /// </summary>
    private void Dress()
    {
        var isClaimed = _rewardStatu == RewardStatu.Claimed;
        _tile.Sprite = (isClaimed ? Hue.Night : isGolden ? Hue.Gold : Hue.Blue).Tile;
        _glow.SetActive(!isClaimed);
        _package?.Show(rewardGroup, isOpen: isClaimed);
    }
}
