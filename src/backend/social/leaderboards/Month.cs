namespace PrismPush.Backend.Social;

/// <summary>A calendar month in UTC, numbered so that consecutive months differ by one.</summary>
internal readonly record struct Month(int Number)
{
    public DateTimeOffset Start => new(Number / 12, Number % 12 + 1, 1, 0, 0, 0, TimeSpan.Zero);

    public DateTimeOffset End => Start.AddMonths(1);

    public static Month Of(int year, int month) => new(year * 12 + month - 1);

    public static Month Of(DateTimeOffset moment) => Of(moment.UtcDateTime.Year, moment.UtcDateTime.Month);
}
