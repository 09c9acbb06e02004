using System.Text.Json.Nodes;

namespace PrismPush.Tests;

public sealed class RemoteConfigurationTests
{
    [Fact]
    public void The_overlay_wins_over_the_shipped_keys_and_unreadable_values_keep_their_defaults()
    {
        using var game = TestGame.Start(new()
        {
            RemoteKeys =
            {
                ["enable_rainbow_system"] = "FALSE",
                ["rate_us_level"] = " 7 ",
                ["rocket_buy_amount"] = "7.0",
                ["profile_enable"] = 0,
                ["league_all_league_ids"] = "{}",
                ["bullseye_remote_bot_data"] = new JsonObject(),
            },
        });
        var remote = Zubo.GetSystem<RemoteConfigurationSystem>();

        Assert.Equal((false, true, true), (remote.EnableRainbowSystem, remote.EnableBullseye, remote.EnableProfile));
        Assert.Equal((7, 3), (remote.RateUsLevel, remote.RocketBuyAmount));
        Assert.Equal(("", "{}"), (remote.LeagueAllLeagueIDs, remote.RemoteBotData));
        Assert.Single(game.Logged.Lines, "#REMOTE CONFIGURATION SYSTEM#, rocket_buy_amount: 3");
        Assert.False(game.Logged.Contains("#REMOTE CONFIGURATION SYSTEM#, rate_us_level"));
    }

    [Theory]
    [InlineData("1.10.0", "1.9.9", true)]
    [InlineData("1.9.9", "1.10.0", false)]
    [InlineData("1.6.0", "1.6.0", false)]
    [InlineData("1.2", "1.2.5", false)]
    [InlineData("1.2.1", "1.2", true)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("2.x", "1.0", false)]
    [InlineData("2.0", "", false)]
    public void Versions_compare_as_numbers(string version, string application, bool isNeeded) =>
        Assert.Equal(isNeeded, RemoteConfigurationSystem.IsUpdateNeeded(version, application));

    [Theory]
    [InlineData("[1,2]", 2)]
    [InlineData("", 0)]
    [InlineData("null", 0)]
    [InlineData("{\"a\":", 0)]
    public void Json_that_does_not_fit_gives_the_default(string json, int length) =>
        Assert.Equal(length, RemoteConfigurationSystem.TryGetJson<int[]>(json, [])?.Length);
}
