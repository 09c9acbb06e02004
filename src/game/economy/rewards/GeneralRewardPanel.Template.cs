/*
 * Lays out the panel as one full-size claim button and fills its reward rows; Initialize reaches
 * the ribbon, button and rows through the fields that Build sets.
 */
namespace ZuboGames.Game.Rewards;

public sealed partial class GeneralRewardPanel
{
    private const int ViewsPerRow = 3;

    private Button _tapToContinueButton = null!;
    private Ribbon _ribbon = null!;
    private StackGroup _rewardsParent = null!;

    protected override void Build() => Root.Stretched().Add(
        new Button(ClaimRewardsWithDelayedAnims).As(out _tapToContinueButton).Named("Claim").Stretched().Add(
            Kit.Rays(1300).Faded(0.55f),
            Kit.Ribbon("").As(out _ribbon).Wide(720).At(0, 640),
            Kit.Text("Your rewards", Theme.Heading).At(0, 490),
            _rewardsParent = Kit.Column(),
            Kit.Text("Tap to claim", Theme.Title).At(0, -640).Pulsing()));

    private void ShowViews(IEnumerable<RewardView> views)
    {
        // Copied to a list first, so that destroying rows cannot disturb the enumeration.
        _rewardsParent.Children.ToList().ForEach(row => row.DestroyNow());
        // Seven views make rows of 3, 3 and 1.
        _rewardsParent.Add(views.Chunk(ViewsPerRow).Select(Kit.Row));
    }
}
