/*
 * Pins the results of small helpers for amounts, times, names, shuffles, dates, angles and
 * transforms, mostly at the edges where rounding or a change of unit decides. The tests are
 * independent of each other, and only the one on the current month needs a running game, for its
 * clock.
 */
using System.Globalization;

namespace PrismPush.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// From 1000 up, three digits are kept and a suffix added; negative amounts are written out in
    /// full. The suffix is chosen before rounding, so 999,999 is still in thousands and rounds to
    /// 1000k, not 1.00m.
    /// </summary>
    [Theory]
    [InlineData(999.4, "999")]
    [InlineData(999.6, "1,000")]
    [InlineData(-5e6, "-5,000,000")]
    [InlineData(1000, "1.00k")]
    [InlineData(1234, "1.23k")]
    [InlineData(12_345, "12.3k")]
    [InlineData(123_456, "123k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1e6, "1.00m")]
    [InlineData(1.5e6, "1.50m")]
    [InlineData(1e9, "1.00b")]
    [InlineData(1e12, "1.00t")]
    [InlineData(2.5e15, "2.50q")]
    [InlineData(1e18, "1.00aa")]
    [InlineData(double.MaxValue, "179ds")]
    public void Amounts_are_abbreviated_alike_in_every_culture(double amount, string expected)
    {
        // The invariant culture is read-only, so a clone gets the swapped separators. A helper
        // that used the current culture would write 1,23k.
        var (usual, decimalComma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (decimalComma.NumberFormat.NumberDecimalSeparator, decimalComma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = decimalComma;
        var text = amount.AbbrivateNum();
        // Put back before the assertion, so that a mismatch does not leave the altered culture to
        // later tests.
        CultureInfo.CurrentCulture = usual;
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// The digits leave out whole days, while the letters give the two largest units, or seconds
    /// alone below a minute. Each part carries its own sign, hence 00:00:-05.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "02:03:04", "1d 2h")]
    [InlineData("02:00:00", "02:00:00", "2h 0m")]
    [InlineData("00:01:09", "00:01:09", "1m 9s")]
    [InlineData("-00:00:05", "00:00:-05", "-5s")]
    [InlineData("00:00:59", "00:00:59", "59s")]
    [InlineData("00:00:00", "00:00:00", "0s")]
    public void Countdowns_are_written_in_digits_or_with_letters(string span, string digits, string lettered)
    {
        var time = TimeSpan.Parse(span);
        Assert.Equal((digits, lettered), (time.GetHoursAndMinutesAndSeconds(), time.GetTimeWithLetters()));
    }

    /// <summary>
    /// The brief form drops hours, so 03:04:05 reads 04:05. The full form turns to letters once
    /// there is a whole day.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "03:04", "1d 2h")]
    [InlineData("03:04:05", "04:05", "03:04:05")]
    [InlineData("00:00:00", "00:00", "00:00:00")]
    public void Short_countdowns_drop_the_hours_and_long_ones_count_days_in_letters(string span, string brief, string full)
    {
        var time = TimeSpan.Parse(span);
        Assert.Equal((brief, full), (time.GetMinutesAndSeconds(), time.GetCountdown()));
    }

    /// <summary>
    /// Each capital after the first letter gets an underscore before it, so a run of capitals is
    /// split letter by letter.
    /// </summary>
    [Theory]
    [InlineData("LevelStart", "level_start")]
    [InlineData("FailedCountBombExplode", "failed_count_bomb_explode")]
    [InlineData("HTTPCode", "h_t_t_p_code")]
    [InlineData("ABC", "a_b_c")]
    [InlineData("already_lower", "already_lower")]
    [InlineData("", "")]
    public void Names_from_the_code_reach_analytics_in_snake_case(string name, string expected) =>
        Assert.Equal(expected, name.ToSnakeCase());

    /// <summary>
    /// The exact order is pinned, so a change to the algorithm or to how it draws its numbers fails
    /// here, even if it still shuffles well.
    /// </summary>
    [Theory]
    [InlineData(7481, "5613042879")]
    [InlineData(7483, "9317685240")]
    public void A_seed_always_gives_the_same_shuffle(int seed, string expected)
    {
        var digits = "0123456789".ToList();
        digits.Shuffle(seed);
        Assert.Equal(expected, string.Concat(digits));
    }

    [Fact]
    public void A_week_turns_at_the_midnight_that_begins_its_weekday()
    {
        var monday = new DateTime(2027, 1, 4);
        // 6.9 days on is Sunday at 21:36, still the same week; three hours later it is Monday and
        // one week has passed.
        var (morning, sunday) = (monday.AddHours(10), monday.AddDays(6.9));

        Assert.All([morning, sunday], day => Assert.Equal(monday, day.GetStartDateOfWeek(DayOfWeek.Monday)));
        Assert.All([morning, sunday], day => Assert.Equal(monday.AddDays(7), day.GetEndDateOfWeek(DayOfWeek.Monday)));
        Assert.Equal((0, 1), (morning.GetHowManyWeekPasted(sunday), sunday.GetHowManyWeekPasted(sunday.AddHours(3))));
    }

    [Fact]
    public void The_current_month_knows_its_bounds_and_its_season()
    {
        // February of a leap year: the last day is the 29th, up to one tick before March. Seasons
        // count months from December 2024 as 1, so December 2027 is 37 and this month 39.
        using var game = TestGame.StartEmpty(new() { Now = new(2028, 2, 10, 9, 0, 0, TimeSpan.Zero) });
        Assert.Equal(new DateTime(2028, 2, 1), DateUtilities.GetFirstDayInMonth());
        Assert.Equal(new DateTime(2028, 3, 1).AddTicks(-1), DateUtilities.GetLastDayInMonth());
        Assert.Equal((1, 39), (DateUtilities.GetBattlePassNo(12, 2024), DateUtilities.GetBattlePassNo()));
    }

    [Fact]
    public void Angles_halfway_between_right_angles_go_to_the_even_one()
    {
        // 45 is half a right angle and goes to 0, while 135 is one and a half and goes to 180. The
        // neighbours 44 and 46 show plain rounding.
        Assert.Equal(new Vector3(0, 0, 180), new Vector3(44, 45, 135).Nearest90());
        Assert.Equal(new Vector3(0, -180, 90), new Vector3(-45, -135, 46).Nearest90());
    }

    [Fact]
    public void A_mark_stands_upright_on_a_turned_and_mirrored_board()
    {
        var board = new Node { LocalScale = new(-2, 2, 2) };
        var mark = board.AddChild(new Node().Turned(90)).AddChild(new Node().At(1, 0));
        // Taken before the call, since the mark must keep its place while its turn and scale are
        // undone.
        var place = mark.Position;

        mark.SetWorldEulerAndScale(Vector3.Zero, Vector3.One);

        // A local offset equals the world offset only if no turn, mirroring or scale is left over
        // from the parents.
        Assert.Equal(0, Vector3.Distance(place + new Vector3(1, 2, 3), mark.ToWorld(new(1, 2, 3))), 0.001);
    }
}
