using System.Runtime.CompilerServices;

namespace PrismPush.Harness;

public sealed partial class TestGame
{
    /// <summary>The seconds for which a script waits for something, unless it says otherwise.</summary>
    public const float Patience = 30;

    public DateTimeOffset Now => Host.Clock.GetUtcNow();

    public TestGame Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
        }

        return this;
    }

    /// <summary>Plays frames for some seconds.</summary>
    public TestGame Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Plays through a long stretch in frames of a quarter of a second.</summary>
    public TestGame FastForward(TimeSpan span)
    {
        const float LongFrame = 0.25f;
        for (var left = span.TotalSeconds; left > 0; left -= LongFrame)
        {
            Host.Step((float)Math.Min(left, LongFrame));
        }

        return this;
    }

    /// <summary>Plays frames until a condition holds, and fails if it does not within some seconds.</summary>
    public TestGame WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    /// <summary>Plays frames until a condition holds or some seconds have passed, and says whether it holds.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        Enter();
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Plays frames until there is an active <typeparamref name="T"/>, and returns it.</summary>
    public T WaitFor<T>(float seconds = Patience) where T : class =>
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, $"a {typeof(T).Name}").Find<T>();

    /// <summary>Moves the calendar forward or back without playing a frame, whether the game is running or not.</summary>
    public TestGame JumpClock(TimeSpan by) => SetClock(Now + by);

    public TestGame SetClock(DateTimeOffset time)
    {
        if (time >= Now)
        {
            Host.Clock.SetUtcNow(time);
        }
        else
        {
            Host.Clock.AdjustTime(time);
        }

        Host.Notifications.DeliverDue();
        return Host.IsRunning ? Enter() : this;
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * HeadlessHost.FramesPerSecond);
}
