/*
 * Lays out the platform's art, step number, flag and info button, and turns slots into points in
 * the space shared with the avatars. The foot and the last step carry no number.
 */
namespace ZuboGames.Game.LavaQuests;

public sealed partial class LavaQuestPlatform
{
    /// <summary>
    /// One offset for each falling rival, so the length must match DropPointCount.
    /// </summary>
    private static readonly Vector2[] DropOffsets = [new(-88, 14), new(88, 8), new(10, 52)];

    private Image _flag = null!;

    private Vector2 PlayerPoint => center + CrowdFormation.Player;

    protected override void Build() => Root.Named($"Platform{index}").Sized(width * 0.75f, 130).At(center.X, center.Y).Add(
        LavaQuestKit.Platform(width),
        index is > 0 and < LavaQuestSystem.WIN_STREAK_WON_COUNT
            ? Kit.Text($"{index}", Theme.Outlined(76) with { Color = Hue.Cream.Main }).Faded(0.85f).At(0, 4)
            : null,
        _flag = new Image(Art.LavaFlag).Named("Flag").Sized(150, 190).Pivoted(new Vector2(0.16f, 0.05f)).At(70, 0).Rocking(2),
        RectNode.Of(new InfoOpener(InfoText)).Stretched());

    private Vector2 RivalPoint(int slot) => center + CrowdFormation.Rivals[slot];

    private Vector2 DropPoint(int slot) => pool + DropOffsets[slot];
}
