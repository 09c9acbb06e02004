/*
 * Tests the rivals that fill a league's week and the leaderboard, calling the social code
 * directly, without a backend. BoardOf builds a board from a league, a joining time and a seed,
 * always in the same week, so results can be checked exactly or, across many seeds, as a range of
 * ranks.
 */
using PrismPush.Backend.Social;

namespace PrismPush.Tests;

public class RivalTests
{
    private static readonly Week SomeWeek = Week.Of(new DateTimeOffset(2027, 1, 6, 0, 0, 0, TimeSpan.Zero));

    [Fact]
    public void Rivals_are_distinct_never_lose_points_and_stop_at_the_weeks_end()
    {
        var board = BoardOf(301, SomeWeek.Start.AddDays(2), seed: 1);
        // Covers 192 hours, a day more than the week, and begins two days before the player joins.
        // The hours are then compared by position, so rivals must keep their places in the list.
        var hours = Enumerable.Range(0, 8 * 24).Select(hour => board.RivalsAt(SomeWeek.Start.AddHours(hour)).ToList()).ToList();

        Assert.Equal(29, hours[0].DistinctBy(row => row.PlayerName).Count());
        Assert.All(
            hours.Zip(hours.Skip(1)),
            pair => Assert.True(pair.First.Zip(pair.Second).All(row => row.First.Score <= row.Second.Score)));
        // Hour 168 is the end of the week and the last is 191; equal lists mean that no rival
        // scored in between.
        Assert.Equal(hours[7 * 24], hours[^1]);
    }

    /// <summary>
    /// In the last case the player joins 0.01 day, about 14 minutes, before the end without points,
    /// and must still come 30th.
    /// </summary>
    [Theory]
    [InlineData(101, 0, 20, 1, 3)]
    [InlineData(101, 5, 8, 1, 3)]
    [InlineData(203, 0, 50, 1, 3)]
    [InlineData(401, 0, 50, 4, 9)]
    [InlineData(503, 0, 50, 10, 30)]
    [InlineData(503, 0, 200, 1, 3)]
    [InlineData(101, 6.99, 0, 30, 30)]
    public void Higher_leagues_ask_for_more_points(int league, double joinedOnDay, int points, int bestRank, int worstRank)
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var own = Rivals.OnLeaderboard(0).Scoring(points);
            var rivals = BoardOf(league, SomeWeek.Start.AddDays(joinedOnDay), seed).RivalsAt(SomeWeek.End);
            // IndexOf counts from 0 and gives -1 for a missing row, which becomes rank 0 and falls
            // outside the ranges.
            Assert.InRange(Ranking.Of([own], rivals).IndexOf(own) + 1, bestRank, worstRank);
        }
    }

    [Fact]
    public void The_leaderboards_rivals_have_names_of_their_own_and_every_picture()
    {
        var rivals = Enumerable.Range(0, Rivals.PoolSize).Select(Rivals.OnLeaderboard).ToList();
        var pictures = rivals.ConvertAll(rival => ProfileSystem.GetProfilePictureFromJSON(rival.ProfilePicture));

        Assert.Equal(1000, rivals.DistinctBy(rival => rival.PlayerName).Count());
        Assert.Equal((18, 10), (pictures.DistinctBy(p => p.AvatarType).Count(), pictures.DistinctBy(p => p.FrameType).Count()));
    }

    [Theory]
    [InlineData("pt-BR", "BR")]
    [InlineData("de_DE.UTF-8", "DE")]
    [InlineData("en", "US")]
    public void A_players_country_comes_from_their_locale(string locale, string country) =>
        Assert.Equal(country, Countries.OfLocale(locale));

    private static LeagueBoard BoardOf(int league, DateTimeOffset joinedAt, int seed) =>
        new(Backend.Social.Leagues.WithId(league), SomeWeek, joinedAt, new Seed().With(seed));
}
