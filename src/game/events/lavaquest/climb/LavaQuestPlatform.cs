/*
 * Places the avatars on one step and plays the jump to it, the fall beside it or the loss of
 * helmets. SetAvatarUIs puts the crowd on the step it starts from, then JumpAvatarUIs is called on
 * the next platform with the same lists. A rival's place in the list is also its slot in the
 * formation and its key for the saved helmet, so the order must not change.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>One step of the climb: where the crowd stands on it, and where those who miss it fall.</summary>
/// <param name="center">The middle of its top, in the space that it shares with the avatars.</param>
public sealed partial class LavaQuestPlatform(int index, Vector2 center, float width, Vector2 pool) : View
{
    public const int DropPointCount = 3;

    private const float PlayerJumpDelay = 1;
    private const float FlagDelay = 1.3f;
    private const float FlagSeconds = 0.3f;
    /// <summary>
    /// The player leaves at 1 second, the rivals follow between 1.6 and 1.8, and those who miss
    /// fall at 2.2.
    /// </summary>
    private const float EarliestRivalJump = 1.6f;
    private const float LatestRivalJump = 1.8f;
    private const float DropDelay = 2.2f;
    private const int AudibleRivals = 5;

    private static LavaQuestSystem Quest => LavaQuestSystem.Instance;

    private bool IsCheckpoint => index == LavaQuestSystem.CHECKPOINT_STEP && LavaQuestSystem.HasCheckpoint;

    private string InfoText => IsCheckpoint
        ? "Reach this step to earn a bubble that saves you once!"
        : "Beat levels without failing to advance!";

    public void Initialize(int playerCurrentStep) => ActivateFlag(playerCurrentStep < index);

    public void ActivateFlag(bool isOn) => _flag.SetActive(isOn && IsCheckpoint);

    public void LostFlag(float delay) => _flag.TweenScale(0, FlagSeconds).WithDelay(delay).Unscaled();

    public void SetAvatarUIs(PlatformAvatarUI player, IReadOnlyList<PlatformAvatarUI> rivals)
    {
        // The step is checked as well as the bubble, so a player who is about to jump to the
        // checkpoint does not wear the helmet beforehand.
        player.StandAt(PlayerPoint, Quest.CanFail && index >= LavaQuestSystem.CHECKPOINT_STEP);
        for (var i = 0; i < rivals.Count; i++)
        {
            rivals[i].StandAt(RivalPoint(i), Quest.GetRivalHelmetStatus(i));
        }
    }

    public void LostHelmets(IReadOnlyList<PlatformAvatarUI> rivals)
    {
        // The list is made before the draw changes the saved helmets; comparing it with them
        // afterwards shows who lost one. Of 6 helmets, 3 go.
        var helmeted = Enumerable.Range(0, rivals.Count).Where(Quest.GetRivalHelmetStatus).ToList();
        Quest.CalculateRivalHelmetStatus(index);
        foreach (var rival in helmeted.Where(each => !Quest.GetRivalHelmetStatus(each)))
        {
            rivals[rival].LostHelmet();
        }
    }

    /// <summary>The last rivals of the list stand for those who drop out, and all the others jump here.</summary>
    public void JumpAvatarUIs(
        PlatformAvatarUI player, IReadOnlyList<PlatformAvatarUI> rivals, bool playerPassed, int dropPeopleCount)
    {
        var falling = Math.Clamp(dropPeopleCount, 0, DropPointCount);
        if (playerPassed)
        {
            // Initialize has already hidden the flag when the new streak equals this step, so it
            // is shown again and then shrinks as the player arrives.
            ActivateFlag(true);
            LostFlag(FlagDelay);
            player.Jump(PlayerPoint, PlayerJumpDelay, playSound: true, gainHelmet: IsCheckpoint);
        }
        else
        {
            player.DropJump(pool, DropDelay);
            // The player is one of those who drop out: with 2 dropping, one rival falls too. At
            // zero this gives -1, and no rival falls.
            falling--;
        }

        for (var i = 0; i < rivals.Count; i++)
        {
            // Counts back from the end of the list. With 7 rivals and 2 falling, indexes 0 to 3
            // jump, 4 is hidden, and 5 and 6 fall.
            var fromEnd = rivals.Count - 1 - i;
            if (fromEnd >= DropPointCount)
            {
                var delay = Chance.Range(EarliestRivalJump, LatestRivalJump);
                rivals[i].Jump(RivalPoint(i), delay, playSound: i < AudibleRivals, gainHelmet: IsCheckpoint);
            }
            else if (fromEnd < falling)
            {
                rivals[i].ActivateHelmet(false);
                rivals[i].DropJump(DropPoint(fromEnd), DropDelay);
            }
            else
            {
                rivals[i].Node.SetActive(false);
            }
        }
    }
}
