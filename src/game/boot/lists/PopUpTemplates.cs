/*
 * Lists the pop-up types as templates, which Services.FirstGroup passes to PopUpSystem when it
 * builds that system. Each entry names its type as a generic argument and may add a PopUpGroup,
 * which ties it to the other entries of the same group. Each call builds a new array.
 */
namespace ZuboGames.Boot;

/// <summary>Every pop-up that can be queued, each with its group if it has one.</summary>
public static class PopUpTemplates
{
    /// <summary>
    /// The group is set entry by entry and does not follow from the type's name. BattlePassPopup
    /// and BattlePassBuyPopup share the BattlePass group, for example, while
    /// BattlePassFailOfferBuyPopup has none, and SuperLightBallActivePopup stands outside the group
    /// that its level-start and tutorial pop-ups share. Check the argument, not the name, when
    /// adding an entry or relying on a group.
    /// </summary>
    public static PopUpTemplate[] All() =>
    [
        PopUpTemplate.Of<GeneralRewardPopUp>(),
        PopUpTemplate.Of<AnnouncementPopUp>(),
        PopUpTemplate.Of<ForceUpdateNeededPopUp>(),
        PopUpTemplate.Of<SettingsPopUp>(),
        PopUpTemplate.Of<ProfilePopUp>(),
        PopUpTemplate.Of<UpdateVersionReminderPopUp>(PopUpGroup.UpdateVersionReminder),
        PopUpTemplate.Of<InGameShopPopUp>(),
        PopUpTemplate.Of<NoAdsPopUp>(),
        PopUpTemplate.Of<BuyBoosterPopUp>(),
        PopUpTemplate.Of<NoHeartPopup>(),
        PopUpTemplate.Of<LoseOneLifePopUp>(),
        PopUpTemplate.Of<RetryPopUp>(),
        PopUpTemplate.Of<ButlerPopUp>(),
        PopUpTemplate.Of<ButlersInfoPopUp>(),
        PopUpTemplate.Of<BuyPreBoosterPopUp>(),
        PopUpTemplate.Of<OnlyPreboostersLevelStartPopUp>(),
        PopUpTemplate.Of<RainbowActivePopup>(),
        PopUpTemplate.Of<RainbowLevelStartPopup>(),
        PopUpTemplate.Of<RainbowTutorialPopup>(),
        PopUpTemplate.Of<SuperLightBallActivePopup>(),
        PopUpTemplate.Of<SuperLightBallLevelStartPopup>(PopUpGroup.SuperLightBall),
        PopUpTemplate.Of<SuperLightBallTutorialPopup>(PopUpGroup.SuperLightBall),
        PopUpTemplate.Of<BattlePassNewSeasonPopUp>(PopUpGroup.BattlePass),
        PopUpTemplate.Of<BattlePassTutorialPopup>(PopUpGroup.BattlePass),
        PopUpTemplate.Of<BattlePassPopup>(PopUpGroup.BattlePass),
        PopUpTemplate.Of<BattlePassBuyPopup>(PopUpGroup.BattlePass),
        PopUpTemplate.Of<BattlePassFailOfferBuyPopup>(),
        PopUpTemplate.Of<BullseyeCanStartPopUp>(PopUpGroup.Bullseye),
        PopUpTemplate.Of<BullseyeProgressPopUp>(PopUpGroup.Bullseye),
        PopUpTemplate.Of<BullseyeTutorialPopUp>(PopUpGroup.Bullseye),
        PopUpTemplate.Of<LavaQuestCanStartPopUp>(PopUpGroup.LavaQuest),
        PopUpTemplate.Of<LavaQuestStartedPopUp>(PopUpGroup.LavaQuest),
        PopUpTemplate.Of<LavaQuestTutorialPopUp>(PopUpGroup.LavaQuest),
        PopUpTemplate.Of<LavaQuestProgressPopUp>(PopUpGroup.LavaQuest),
        PopUpTemplate.Of<LeagueProgressPopUp>(PopUpGroup.League),
        PopUpTemplate.Of<LeagueTutorialPopUp>(PopUpGroup.League),
        PopUpTemplate.Of<MonthlyLeaderboardTutorialPopUp>(),
    ];
}
