namespace PrismPush.Backend.Social;

/// <summary>A week from Monday 00:00 UTC. Its number is the schedule id of every league's run in it.</summary>
internal readonly record struct Week(int Number)
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(7);

    private static readonly DateTimeOffset FirstMonday = new(1970, 1, 5, 0, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Start => FirstMonday.AddTicks(Length.Ticks * Number);

    public DateTimeOffset End => Start + Length;

    public static Week Of(DateTimeOffset moment) => new((int)((moment - FirstMonday).Ticks / Length.Ticks));
}
