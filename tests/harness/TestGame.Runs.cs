namespace PrismPush.Harness;

public sealed partial class TestGame
{
    public TestGame GoToBackground()
    {
        World.SetForeground(false);
        return this;
    }

    public TestGame ComeToForeground()
    {
        World.SetForeground(true);
        return Step();
    }

    /// <summary>Leaves the game in the background for a while, and comes back.</summary>
    public TestGame StayAway(TimeSpan span) => GoToBackground().JumpClock(span).ComeToForeground();

    /// <summary>Closes the game in good order.</summary>
    public TestGame Quit()
    {
        World.Quit();
        return Drop();
    }

    /// <summary>Ends the game without warning, as a power cut would.</summary>
    public TestGame Drop()
    {
        Host.Drop();
        return this;
    }

    /// <summary>
    /// Cuts the power at a step of the coming writes: after so many steps nothing more reaches the disk or the backend, as
    /// after a kill, and the run goes on only until the script drops it.
    /// </summary>
    public TestGame CutPowerAfter(int steps)
    {
        Enter();
        PowerCut.After(steps, onStrike: () => Volatile.Write(ref _isUnplugged, true));
        return this;
    }

    /// <summary>Starts the game again on the same data folder, quitting first if it still runs.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        if (Host.IsRunning)
        {
            Quit();
        }

        JumpClock(after);
        Host.Open();
        return Boot();
    }

    public TestGame Resize(int width, int height)
    {
        Host.Resize(new Vector2(width, height));
        return Step();
    }
}
