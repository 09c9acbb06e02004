namespace ZuboGames.Game.Boosters;

/// <summary>Shows on the won window how near the ten-win perk is.</summary>
public sealed class PerkGameWonPanel : Plaque
{
    private readonly Image _prizeImage;
    private readonly Label _title, _winStreakText;
    private readonly StepBar _steps;

    public PerkGameWonPanel() : base(Axis.Horizontal, Hue.Violet.Tile, new Edges(24, 18, 36, 28), Theme.Gap) =>
        this.Named(nameof(PerkGameWonPanel)).Add(
            _prizeImage = Kit.Picture(Art.RainbowFlask, 170),
            Kit.Column(
                Kit.Box(680, 64,
                    _title = Kit.Text("", Theme.Outlined(50)).Docked(Anchor.Left, 8),
                    _winStreakText = Kit.Text("", Theme.Outlined(50) with { Color = Hue.Gold.Light }).Docked(Anchor.Right, -8)),
                _steps = new StepBar(LevelSystem.MIN10_STREAK_COUNT, width: 680, height: 72)));

    /// <summary>Shows the progress, if a perk is running and nothing else has the panel's place.</summary>
    public void Init(bool hasRoom)
    {
        SetActive(false);
        if (hasRoom && TenWinPerk.Enabled is { IsWonScreenAvailable: true } perk)
        {
            var wins = Zubo.GetSystem<LevelSystem>().ClampedMin10WinStreak;
            (_prizeImage.Sprite, _title.Text, _winStreakText.Text) = (perk.Sprite, perk.Title, TenWinPerk.DescribeProgress(wins));
            _steps.Show(wins);
            SetActive(true);
        }
    }
}
