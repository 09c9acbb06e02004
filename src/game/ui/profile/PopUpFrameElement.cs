/*
 * Decides whether a frame is locked and what a tap on it does: a free one goes to the profile, a
 * locked one opens its bubble. IsLocked is worked out anew at each use, so SelectFrame does not
 * rely on the lock that Refresh last drew.
 */
namespace ZuboGames.Systems.Profiles;

/// <summary>One frame, around the player's avatar. A locked one tells how it is earned instead of being chosen.</summary>
public sealed partial class PopUpFrameElement(FrameType frame, bool isInFirstColumn) : ProfileView
{
    private bool IsLocked => frame switch
    {
        FrameType.Yellow => !Zubo.GetSystem<BattlePassSystem>().IsGoldenTicketBought,
        FrameType.Genius => !LeagueSystem.Instance.IsInLastMainLeague,
        _ => false,
    };

    protected override void Refresh()
    {
        _choice.Picture.Show(Profile.AvatarType, frame);
        _choice.IsChosen = frame == Profile.FrameType;
        _lock.SetActive(IsLocked);
        _infoPanel?.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Pointer outlives this element, so OnDisable must take the handler off again.
        Pointer.Pressed += OnAnyPress;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Pointer.Pressed -= OnAnyPress;
    }

    /// <summary>
    /// A press anywhere hides the bubble, even one on this frame.
    /// </summary>
    private void OnAnyPress(Finger _) => _infoPanel?.SetActive(false);

    private void SelectFrame()
    {
        if (IsLocked)
        {
            _infoPanel?.SetActive(true);
        }
        else
        {
            Profile.ChangeFrameType(frame);
        }
    }
}
