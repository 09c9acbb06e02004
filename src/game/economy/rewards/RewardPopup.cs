/*
 * Fills a bubble with reward icons, replacing whatever rows an earlier call left.
 */
namespace ZuboGames.Game.Rewards;

/// <summary>A bubble of rewards, two to a row.</summary>
public sealed class RewardPopup : InfoBubble
{
    private const int IconsPerRow = 2;
    private const float IconSize = 140;

    public RewardPopup() => Name = nameof(RewardPopup);

    public void SetRewards(IEnumerable<Reward> rewards)
    {
        // ToList fixes the set of rows before any is destroyed; five rewards then make rows of 2,
        // 2 and 1.
        Bubble.Children.OfType<StackGroup>().ToList().ForEach(row => row.DestroyNow());
        Bubble.Add(rewards.Select(reward => new RewardIcon(reward, IconSize)).Chunk(IconsPerRow).Select(Kit.Row));
    }
}
