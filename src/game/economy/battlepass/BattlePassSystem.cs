namespace ZuboGames.Systems.BattlePass;

/// <summary>The monthly pass: wins earn tokens, tokens open tiers, and those left after the last tier fill a bank.</summary>
public sealed partial class BattlePassSystem : BaseSystem<BattlePassSystem>
{
    public const string Tag = "#BATTLE PASS SYSTEM#, ";
    public const int TokensPerBankStep = 10;

    public bool Unlocked => IsUnlockedAt(Zubo.GetSystem<LevelSystem>().HighestLevelNumber);

    public bool AreAllTiersOpen => CurrentLevel >= Tiers.Count;

    public int BonusCaseCoinMaxCount => Config.BattlePassBonusCaseCoinMaxCount;

    public int BonusCaseCoinAddCount => Config.BattlePassBonusCaseCoinAddCount;

    private static RemoteConfigurationSystem Config => Zubo.GetSystem<RemoteConfigurationSystem>();

    private static PopUpSystem PopUps => Zubo.GetSystem<PopUpSystem>();

    private BattlePassAnalytics Analytics => field ??= new(this);

    /// <summary>Whether the pass is open to a player who has reached this level.</summary>
    public bool IsUnlockedAt(int highestLevelNumber) => highestLevelNumber >= Config.BattlePassUnlockLevel;

    public void AddNewToken(int addCount) => NewTokenCount += addCount;

    /// <summary>Makes the tokens last won spendable.</summary>
    public void ApplyNewTokens()
    {
        (TokenCount, NewTokenCount) = (TokenCount + NewTokenCount, 0);
        BattleTokenUpdateEvent.Create();
    }

    /// <summary>Opens every tier that the spendable tokens pay for, and says whether there was one.</summary>
    public bool UpdateCurrentLevel()
    {
        var before = CurrentLevel;
        while (!AreAllTiersOpen && TokenCount >= Tiers[CurrentLevel].Token)
        {
            IncreaseCurrentLevel();
        }

        return CurrentLevel > before;
    }

    public RewardStatu GetRewardStatu(int level, bool isGolden) => GetPossibleRewardStatu(level, CurrentLevel, isGolden);

    public RewardStatu GetBonusCaseRewardStatu() =>
        !IsGoldenTicketBought ? RewardStatu.Locked : GetBonusCaseClaimed() ? RewardStatu.Claimed : RewardStatu.Unlocked;

    /// <summary>How many prizes wait, counting the tiers that all tokens won so far would open.</summary>
    public int GetPossibleUnlockedItemCount()
    {
        var claimable = IsReady ? GetClaimable(MontlyBattlePassData) : [];
        claimable.ForEach(prize => ReportOnce(prize.Level, prize.IsGolden));
        return claimable.Count;
    }

    /// <summary>Turns spare tokens into banked coins once every tier is open.</summary>
    public void CalculateBonusCase()
    {
        while (IsReady && AreAllTiersOpen && TokenCount >= TokensPerBankStep && BonusCaseCoinCount < BonusCaseCoinMaxCount)
        {
            TokenCount -= TokensPerBankStep;
            BonusCaseCoinCount = Math.Clamp(BonusCaseCoinCount + BonusCaseCoinAddCount, 0, BonusCaseCoinMaxCount);
            if (BonusCaseCoinCount == BonusCaseCoinMaxCount && !IsBankFullEventSent)
            {
                IsBankFullEventSent = true;
                Analytics.BankCompleted();
            }
        }
    }

    public void SetLevelClaimed(int level, bool isGolden)
    {
        Save.Set(ClaimedKey(level, isGolden), true);
        BattlePassRewardClaimedSetEvent.Create();
    }

    public void SetTutorialShowed()
    {
        TutorialShowed = true;
        Analytics.Activated();
    }

    protected override void Initialize()
    {
        Log.Info($"{Tag}Battle Pass System is initializing...");
        Listen<BattlePassRewardUIClaimedEvent>(claim => SetLevelClaimed(claim.RewardUI.Level, claim.RewardUI.IsGolden));
        Listen<LevelLoadedEvent>(OnLevelLoaded);
        Log.Info($"{Tag}Battle Pass System is initialized.");
    }

    private void IncreaseCurrentLevel()
    {
        TokenCount -= Tiers[CurrentLevel].Token;
        CurrentLevel++;
        BattlePassCurrentLevelUpdateEvent.Create();
    }

    private RewardStatu GetPossibleRewardStatu(int level, int possibleCurrentLevel, bool isGolden)
    {
        if (GetLevelClaimed(level, isGolden))
        {
            return RewardStatu.Claimed;
        }

        return level < possibleCurrentLevel && (IsGoldenTicketBought || !isGolden) ? RewardStatu.Unlocked : RewardStatu.Locked;
    }

    /// <summary>The unclaimed prizes within reach of all tokens won, tier by tier and the free one first.</summary>
    private List<(int Level, bool IsGolden)> GetClaimable(MontlyBattlePassData month)
    {
        var reach = month.GetReachableLevel(CurrentLevel, TokenCount + NewTokenCount);
        return
        [
            .. from level in Enumerable.Range(0, month.RewardLevels.Count)
               from isGolden in (bool[])[false, true]
               where GetPossibleRewardStatu(level, reach, isGolden) == RewardStatu.Unlocked
               select (level, isGolden),
        ];
    }

    private void ReportOnce(int level, bool isGolden)
    {
        var highestReported = isGolden ? CLAIMABLE_GOLDEN_ITEM_LEVEL_SAVE_KEY : CLAIMABLE_ITEM_LEVEL_SAVE_KEY;
        if (level > Save.Get(highestReported, NoTier))
        {
            Save.Set(highestReported, level);
            Analytics.TierUnlocked(level, isGolden);
        }
    }
}
