/*
 * Builds the volcano button with its progress bar and gives the root the button's size. The button
 * starts inactive, and CheckAndSetVisibility decides when it appears.
 */
namespace ZuboGames.Game.LavaQuests;

public sealed partial class HomeScreenLavaQuest
{
    private FeatureButton _lavaQuestButton = null!;
    private ProgressBar _progressBar = null!;

    protected override void Build()
    {
        _lavaQuestButton = Kit.FeatureButton(Art.Volcano, Hue.Red, OpenLavaQuestPopUps).Named("LavaQuest").Inactive();
        _lavaQuestButton.Icon.Sized(140).Anchored(Anchor.Top, y: -66);
        _lavaQuestButton.Body.Add(_progressBar = Kit.Bar(width: 156, height: 34).Docked(Anchor.Bottom, y: 52));
        Root.Sized(_lavaQuestButton.Width, _lavaQuestButton.Height).Add(_lavaQuestButton);
    }
}
