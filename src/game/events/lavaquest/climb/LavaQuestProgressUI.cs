namespace ZuboGames.Game.LavaQuests;

/// <summary>The platforms over the lava, on which the latest climb, fall or loss of helmets is played.</summary>
public sealed partial class LavaQuestProgressUI : View
{
    private static LavaQuestSystem Quest => LavaQuestSystem.Instance;

    public void Initialize(int lastShownPeopleCount, int leftPeopleCount)
    {
        var increaseStep = LavaQuestProgressPopUp.ProgressOnStreak;
        var playerFall = Quest.State == LavaQuestState.Failed;
        var isJumping = increaseStep || playerFall;
        var currentStep = playerFall ? LavaQuestProgressPopUp.LatestFailWinStreak : Quest.WinStreak;
        var fromStep = increaseStep ? currentStep - 1 : currentStep;
        Log.Info($"{lastShownPeopleCount}/{leftPeopleCount}");

        _platforms.ForEach(each => each.Initialize(currentStep));
        BuildCrowd(rivalCount: leftPeopleCount - 1 + (isJumping ? LavaQuestPlatform.DropPointCount : 0));
        var platform = _platforms.Nearest(fromStep);
        platform.SetAvatarUIs(_player, _rivals);
        if (isJumping)
        {
            _platforms.Nearest(fromStep + 1).JumpAvatarUIs(_player, _rivals, !playerFall, lastShownPeopleCount - leftPeopleCount);
        }
        else if (LavaQuestProgressPopUp.LostCanFail && !Quest.CanFail && currentStep >= LavaQuestSystem.CHECKPOINT_STEP)
        {
            _player.LostHelmet();
            platform.LostHelmets(_rivals);
        }
    }
}
