/*
 * Chooses which scene to play from the quest's state and the flags of the progress pop-up.
 * Initialize sets the flags, builds the crowd, stands it on the starting step, and then plays a
 * jump, a fall or the loss of helmets.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>The platforms over the lava, on which the latest climb, fall or loss of helmets is played.</summary>
public sealed partial class LavaQuestProgressUI : View
{
    private static LavaQuestSystem Quest => LavaQuestSystem.Instance;

    public void Initialize(int lastShownPeopleCount, int leftPeopleCount)
    {
        var increaseStep = LavaQuestProgressPopUp.ProgressOnStreak;
        var playerFall = Quest.State == LavaQuestStateMachine.State.Failed;
        var isJumping = increaseStep || playerFall;
        var currentStep = playerFall ? LavaQuestProgressPopUp.LatestFailWinStreak : Quest.WinStreak;
        // A win has already raised the streak, so a streak of 4 starts from step 3. A failure
        // after 3 wins also starts from 3, and the player misses step 4.
        var fromStep = increaseStep ? currentStep - 1 : currentStep;
        Log.Info($"{lastShownPeopleCount}/{leftPeopleCount}");

        _platforms.ForEach(each => each.Initialize(currentStep));
        // The extra three stand for those who drop out: with 5 people left, 7 rivals are built and
        // 4 of them jump on.
        BuildCrowd(rivalCount: leftPeopleCount - 1 + (isJumping ? LavaQuestPlatform.DropPointCount : 0));
        SetStep(fromStep);
        if (isJumping)
        {
            JumpToStep(fromStep + 1, playerPassed: !playerFall, lastShownPeopleCount - leftPeopleCount);
        }
        else if (LavaQuestProgressPopUp.LostCanFail && !Quest.CanFail && currentStep >= LavaQuestSystem.CHECKPOINT_STEP)
        {
            _player.LostHelmet();
            _platforms.Nearest(currentStep).LostHelmets(_rivals);
        }
    }

    public void SetStep(int step) => _platforms.Nearest(step).SetAvatarUIs(_player, _rivals);

    public void JumpToStep(int step, bool playerPassed, int dropPeopleCount) =>
        _platforms.Nearest(step).JumpAvatarUIs(_player, _rivals, playerPassed, dropPeopleCount);
}
