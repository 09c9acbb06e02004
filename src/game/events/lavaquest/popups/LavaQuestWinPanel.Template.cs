/*
 * Builds the prize screen, hidden until Appear fills in the share, the text and the winners and
 * then reveals the parts one after another. The fields hold what that method fills or animates.
 */
namespace ZuboGames.Game.LavaQuests;

public sealed partial class LavaQuestWinPanel
{
    private const float ContenderSide = 112;
    /// <summary>
    /// The least number of columns. BuildContenders aims at a grid 3.5 times as wide as high, close
    /// to the 940 by 270 of its parent: 14 winners give 7 columns and 2 rows, 56 give 14 columns
    /// and 4 rows.
    /// </summary>
    private const int UsualColumns = 7;

    private RectNode _bigReward = null!;
    private RectNode _wonReward = null!;
    private Label _gainedCoinCountText = null!;
    private RectNode _contendersPanel = null!;
    private Label _winDescriptionText = null!;
    /// <summary>
    /// Empty at first, because the number of winners is read only when the panel appears.
    /// </summary>
    private RectNode _contendersParent = null!;
    private PushButton _collectButton = null!;
    private RectNode _confetti = null!;

    protected override void Build() => Root.Stretched().Inactive().Add(
        new Image { Color = LavaQuestKit.CaveColor.Faded(0.95f) }.Stretched(),
        _confetti = Confetti.Build().Inactive(),
        _bigReward = LavaQuestKit.PrizeBoard(380).At(0, 400),
        Kit.Ribbon("Grand Prize", Hue.Gold).Wide(680).At(0, 770),
        _wonReward = Kit.Panel(Hue.Violet, Kit.Row(
            new AvatarView(160).ShowLocalPlayer(),
            Kit.Column(
                Kit.Text("Your share", Theme.Body),
                StackGroup.Row(12, Kit.Picture(Art.Coin, 100), _gainedCoinCountText = Kit.Text("", Theme.Outlined(96))))))
            .At(0, -20),
        _contendersPanel = Kit.Column(
            _winDescriptionText = Kit.Paragraph("", width: 900, Theme.Outlined(50)),
            _contendersParent = new FitGroup().Sized(940, 270)).At(0, -420),
        _collectButton = Kit.Button("Collect", OnCollectClicked).At(0, -770));

    // A large crowd spreads sideways too, so that it shrinks no more than it must.
    private static GridGroup BuildContenders(int count) => Kit.Grid(
        Math.Max(UsualColumns, (int)MathF.Ceiling(MathF.Sqrt(count * 3.5f))),
        new Vector2(ContenderSide),
        LavaQuestKit.Rivals(count, ContenderSide));
}
