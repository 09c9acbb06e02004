/*
 * Lays out the level start dialog: picture, progress, description and buttons. BuildPanel fills
 * the button fields, which OnPreAppear needs to choose between play and OK and to aim the
 * onboarding mask.
 */
namespace ZuboGames.Game.Boosters;

public abstract partial class PerkLevelStartPopup
{
    private PushButton _tutorialButton = null!, _playButton = null!, _okButton = null!;

    /// <summary>
    /// IsActive decides between the promise and the way to it, as in "Win 10 levels to start every
    /// level with 2 rockets!"
    /// </summary>
    private string Description => perk.IsActive
        ? $"Every level starts with {perk.PrizePhrase} until you lose one!"
        : $"Win {LevelSystem.MIN10_STREAK_COUNT} levels to start every level with {perk.PrizePhrase}!";

    protected sealed override RectNode BuildPanel()
    {
        var wins = Zubo.GetSystem<LevelSystem>().ClampedMin10WinStreak;
        // Both bottom buttons are built here, and OnPreAppear leaves just one of them active.
        return Kit.Dialog(perk.Title, OnBackgroundTap,
            Kit.Card(
                Kit.Box(750, 420,
                    Kit.Rays(600),
                    perk.BuildPicture(400).Bobbing(),
                    _tutorialButton = Kit.InfoButton(ShowTutorial).Anchored(Anchor.TopRight, -46, -46)),
                Kit.Text(TenWinPerk.DescribeProgress(wins), Theme.CardHeading),
                new StepBar(LevelSystem.MIN10_STREAK_COUNT, width: 740, height: 80).Show(wins),
                Kit.Paragraph(Description)),
            _playButton = PlayButton(),
            _okButton = Kit.Button("OK", OnBackgroundTap));
    }
}
