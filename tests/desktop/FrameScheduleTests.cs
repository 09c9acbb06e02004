/*
 * Checks when FrameSchedule wants the next frame and when that frame must be painted. The tests
 * pass in the time themselves, in seconds, so nothing here waits. NoteFrame, NoteInput, Update and
 * Repaint change the schedule; Wait and MustPaint read it.
 */
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class FrameScheduleTests
{
    private const double Frame = 1.0 / 60;

    [Theory]
    [InlineData("a still frame", 10.3)]
    [InlineData("a still frame, and background work that finished", 10 + Frame)]
    [InlineData("a frame that changed", 10)]
    [InlineData("a frame with something moving that presented nothing", 10 + Frame)]
    [InlineData("a still frame, and a touch", 10 + Frame)]
    [InlineData("a still frame, half a second after a touch", 10.3)]
    [InlineData("a still frame, with nothing due for long", 11.5)]
    [InlineData("a still frame, and a picture lost", 10 + Frame)]
    public void The_next_frame_is_due_at_once_while_things_move_and_when_the_world_expects_a_change_when_not(
        string what, double due)
    {
        var schedule = new FrameSchedule();
        schedule.NoteFrame(now: 9.5, wasPainted: true, quietFor: 1);
        // In the still cases the last paint stays at 9.5 and the next change is expected at 10 +
        // 0.3.
        schedule.NoteFrame(now: 10, wasPainted: what == "a frame that changed", quietFor: 0.3);
        var now = 10.05;
        switch (what)
        {
            case "a still frame, and background work that finished":
                schedule.Update(quietFor: 0);
                break;
            case "a frame with something moving that presented nothing":
                schedule.NoteFrame(now: 10, wasPainted: false, quietFor: 0);
                break;
            case "a still frame, and a touch":
                // Moves the present past the due time of 10 + 1/60, so the wait that is expected
                // is negative, about -0.083.
                schedule.NoteInput(now = 10.1);
                break;
            case "a still frame, half a second after a touch":
                schedule.NoteInput(9.5);
                break;
            case "a still frame, and a picture lost":
                schedule.Repaint();
                break;
            case "a still frame, with nothing due for long":
                // With no change expected, the limit of two seconds since the last paint decides:
                // 9.5 + 2 = 11.5.
                schedule.NoteFrame(now: 10, wasPainted: false, quietFor: double.PositiveInfinity);
                break;
        }

        // Wait is relative to the present, so adding it gives the due time: 10.05 + 0.25 = 10.3
        // for a still frame.
        Assert.Equal(due, now + schedule.Wait(now, Frame), precision: 6);
    }

    [Fact]
    public void A_frame_is_painted_whatever_it_shows_at_the_start_when_asked_and_two_seconds_after_the_last()
    {
        var schedule = new FrameSchedule();
        // Nothing has been painted yet, so the first frame cannot be skipped.
        Assert.True(schedule.MustPaint(0));
        schedule.NoteFrame(now: 0, wasPainted: true, quietFor: 1);
        Assert.False(schedule.MustPaint(1.9));
        Assert.True(schedule.MustPaint(2));

        schedule.NoteFrame(now: 2, wasPainted: true, quietFor: 1);
        schedule.Repaint();
        Assert.True(schedule.MustPaint(2.1));
    }
}
