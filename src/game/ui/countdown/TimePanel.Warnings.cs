/*
 * Turns the seconds left into text and warnings. SetTimeText writes the time and then picks
 * effects by threshold, the tightest range first, so the last ten seconds blink on each call while
 * the ranges above blink through _blinksGiven. Effects kill the running tweens on their node and
 * set a start value, so an interrupted one leaves no odd scale or alpha behind.
 */
namespace ZuboGames.Game.Hud;

// The time text, which pulses through the last minute, blinks once at 30 and at 20 seconds, and ticks through the last ten.
public sealed partial class TimePanel
{
    private const int PulseFrom = 60, FirstBlinkAt = 30, SecondBlinkAt = 20, TickFrom = 10;
    private const float PulseScale = 1.2f;
    private static readonly Easing TextWarningEase = Ease.Through((0, 0), (0.15f, 0.7f), (0.6f, 0), (1, 0));

    /// <summary>
    /// Holds 30 or 20 once that blink was given. At 25 seconds the key is 30 and at 19 it is 20;
    /// Add returns false for a repeat, so a range entered midway still blinks once.
    /// </summary>
    private readonly HashSet<int> _blinksGiven = [];

    private void SetTimeText(float seconds)
    {
        WriteTime(seconds);
        if (seconds <= 0)
        {
            ResetWarnings();
            return;
        }

        if (seconds <= PulseFrom)
        {
            _timeText.KillTweens();
            _timeText.Scaled(1).TweenScale(PulseScale, 0.9f).WithEase(TextWarningEase);
        }

        if (seconds <= TickFrom)
        {
            Blink();
            PlaySoundEvent.Create(SoundType.TimerBombTick);
        }
        else if (seconds <= FirstBlinkAt && _blinksGiven.Add(seconds <= SecondBlinkAt ? SecondBlinkAt : FirstBlinkAt))
        {
            Blink();
        }
    }

    private void WriteTime(float seconds) => _timeText.Text = TimeSpan.FromSeconds(seconds).GetMinutesAndSeconds();

    private void Blink()
    {
        _warning.KillTweens();
        _warning.Faded(0).TweenAlpha(1, 0.5f).WithLoops(2, LoopType.BackAndForth).WithEase(Ease.InOutSine);
    }

    /// <summary>
    /// Expects SecondsLeft to be raised already. It rolls the text through WriteTime rather than
    /// SetTimeText, so the passing values start no blinks or ticks.
    /// </summary>
    private void CountUp(float from)
    {
        _timeText.KillTweens();
        _timeText.Scaled(PulseScale).TweenScale(1, 0.3f).WithEase(Ease.InOutSine);
        Tween.Value(from, SecondsLeft, 0.5f, WriteTime, _timeText);
    }

    private void ResetWarnings()
    {
        _blinksGiven.Clear();
        _timeText.Scaled(1).KillTweens();
        _warning.Faded(0).KillTweens();
    }
}
