namespace ZuboGames.Game.BattlePass;

/// <summary>Shows how near the tokens are to opening the next tier, and follows them as they change.</summary>
public abstract class TierProgressBar : ListeningView
{
    protected const float FillSeconds = 1;

    protected static BattlePassSystem Pass => Zubo.GetSystem<BattlePassSystem>();

    /// <summary>Only while a tier is left to open.</summary>
    protected static int Cost => Pass.Tiers[Pass.CurrentLevel].Token;

    /// <inheritdoc cref="Cost"/>
    protected static float Ratio => Pass.TokenCount >= Cost ? 1 : (float)Pass.TokenCount / Cost;

    protected abstract void SetLevel(bool immediately);

    protected override void OnEnable()
    {
        Listen<BattlePassCalenderAndRewardsAreSetEvent>(_ => SetLevel(immediately: true));
        Listen<BattleTokenUpdateEvent>(_ => SetLevel(immediately: false));
        Listen<BattlePassCurrentLevelUpdateEvent>(_ => SetLevel(immediately: false));
        Listen<BattlePassRewardUIClaimedEvent>(_ => SetLevel(immediately: false));
        SetLevel(immediately: true);
    }
}
