/*
 * Moves one climber through the lake scene. StandAt places and shows the climber; Jump or DropJump
 * then builds a tween sequence that starts from wherever Root is at the moment of the call. Both
 * wait for their own delay and run in unscaled time. Root carries the path, while Flex stretches
 * and leans AvatarUI inside it, so the two movements do not disturb each other.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>One climber, who may wear a helmet, and jumps to the next platform or into the lava.</summary>
public sealed partial class PlatformAvatarUI(float side) : View
{
    private const float HelmetSeconds = 0.1f;
    private const float HelmetLossDelay = 1.5f;
    private const float FlightSeconds = 0.5f;
    private const float ReboundSeconds = 0.4f;
    private const float DropSeconds = 0.6f;
    private const float SinkSeconds = 0.5f;

    private const float JumpHeight = 192;
    private const float DropHeight = 0.8f * JumpHeight;
    private const float ReboundHeight = 0.1f * JumpHeight;
    private const float SinkDepth = 200;
    private const float JumpTilt = 15;
    /// <summary>
    /// So steep that TiltBetween mostly just picks a side: 0.15 degrees round the lake already
    /// gives the full 15 degrees of lean.
    /// </summary>
    private const float TiltPerDegree = 100;
    private const float DropTilt = 30;

    private static readonly Vector3 Stretch = new(0.9f, 1.2f, 0.9f);
    private static readonly Vector3 Squash = new(1.1f, 0.9f, 1.1f);
    /// <summary>
    /// Peaks at 40% of the time and returns to 0, so a tween with this easing ends on its starting
    /// value.
    /// </summary>
    private static readonly Easing ThereAndBack = Ease.Through((0, 0), (0.4f, 1), (1, 0));

    public void StandAt(Vector2 point, bool hasHelmet)
    {
        Root.AnchoredPosition = point;
        AvatarUI.Show();
        ActivateHelmet(hasHelmet);
    }

    public void ActivateHelmet(bool isOn) => _helmet.SetActive(isOn && LavaQuestSystem.HasCheckpoint);

    public void GainHelmet()
    {
        ActivateHelmet(true);
        _helmet.Scaled(0).TweenScale(1, HelmetSeconds).Unscaled();
    }

    public void LostHelmet()
    {
        // The helmet must be active first, or there would be nothing to see shrinking once the
        // delay is over.
        ActivateHelmet(true);
        _helmet.TweenScale(0, HelmetSeconds).WithDelay(HelmetLossDelay).Unscaled();
    }

    public void Jump(Vector2 target, float delay, bool playSound, bool gainHelmet)
    {
        var (from, to) = (Root.LocalPosition, target.WithZ());
        var tilt = TiltBetween(from, to);
        // The highest point lies 60% of the way along, and the next one at 90% is still 115.2 up,
        // which makes the descent steep.
        var apex = Vector3.Lerp(from, to, 0.6f) + Up(JumpHeight);
        Vector3[] path = [apex, Vector3.Lerp(from, to, 0.9f) + Up(0.6f * JumpHeight), to];

        var jump = Tween.Sequence(this).Unscaled().AppendInterval(delay);
        if (playSound)
        {
            jump.AppendCallback(() => PlaySoundEvent.Create(SoundType.CanyonChaseLand));
        }

        jump.Append(Root.TweenLocalPath(path, FlightSeconds).WithEase(Ease.InQuad))
            .Join(Flex(Stretch, tilt))
            .Append(Root.TweenLocalMoveY(to.Y + ReboundHeight, ReboundSeconds).WithEase(ThereAndBack))
            .Join(Flex(Squash, -tilt / 2));
        if (gainHelmet)
        {
            // Hidden at once, before the delay, so that the helmet first shows when GainHelmet
            // runs after the landing.
            ActivateHelmet(false);
            jump.AppendCallback(GainHelmet);
        }
    }

    public void DropJump(Vector2 target, float delay)
    {
        // The random lean turns the Picture inside AvatarUI, because Flex sets the rotation of
        // AvatarUI itself, here to 0.
        var tilt = new Vector3(0, 0, Chance.Range(-DropTilt, DropTilt));
        Tween.Sequence(this).Unscaled()
            .AppendInterval(delay)
            .AppendCallback(() => PlaySoundEvent.Create(SoundType.CanyonChaseFall))
            .Append(Root.TweenLocalPath([target.WithZ() + Up(DropHeight), target.WithZ()], DropSeconds).WithEase(Ease.InSine))
            .Join(Flex(Stretch, tilt: 0))
            .Join(AvatarUI.Picture.TweenLocalRotate(tilt, DropSeconds).WithEase(Ease.InSine))
            .AppendCallback(HitLava)
            .Append(AvatarUI.TweenAnchoredY(-SinkDepth, SinkSeconds).WithEase(Ease.InQuad))
            .AppendCallback(() => AvatarUI.SetActive(false));
    }

    private static Vector3 Up(float height) => Vector3.UnitY * height;

    /// <summary>A jump leans the way in which it goes round the middle of the lake.</summary>
    private static float TiltBetween(Vector3 from, Vector3 to)
    {
        // The signed angle about the origin, positive when anticlockwise: from (100, 0) to (0,
        // 100) it is 90 degrees, clamped to a lean of 15.
        var degrees = float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Z, Vector3.Dot(from, to)));
        return Math.Clamp(degrees * TiltPerDegree, -JumpTilt, JumpTilt);
    }

    private Tween Flex(Vector3 scale, float tilt) => Tween.Value(
        0, 1, FlightSeconds, share => AvatarUI.Turned(tilt * share).LocalScale = Vector3.Lerp(Vector3.One, scale, share), this)
        .WithEase(ThereAndBack);

    /// <summary>
    /// Runs between the fall and the sinking, so that the mask already clips while AvatarUI moves
    /// down. Root itself stays at the target.
    /// </summary>
    private void HitLava()
    {
        _mask.Clips = true;
        _splash.SetActive(true);
    }
}
