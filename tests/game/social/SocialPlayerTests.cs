/*
 * Checks how the client sets up its own social player, keeps it when the backend is absent or
 * answers badly, looks up others and turns failures into error texts. Tests act through
 * SocialScript and then compare the player held by FrameworkSystem with the requests counted at
 * the backend.
 */
using static PrismPush.Tests.SocialScript;

namespace PrismPush.Tests;

public class SocialPlayerTests
{
    [Fact]
    public void The_profile_is_pushed_at_the_first_start_and_after_each_change()
    {
        using var game = StartOnline();
        Assert.Equal(1, game.Sent("/save"));
        Zubo.GetSystem<ProfileSystem>().ChangeAvatarType(AvatarType.Hipster);

        game.Wait(1).Restart().WaitForSocial();
        // One push at the start and one for the new avatar make 2; the restart adds none, as
        // nothing has changed since.
        Assert.Equal((AvatarType.Hipster, 2), (FrameworkSystem.ZuboPlayer.AvatarType, game.Sent("/save")));
        Assert.Equal("Multiple init requested", game.Ask((_, fail) =>
        {
            // Attached before Init, so that a failure raised during that call is heard too.
            Social.Instance.OnInitializeFailedCallback += fail;
            Social.Instance.Init(new SocialConfig(NimbelEnvironment.Production));
        }));
    }

    [Fact]
    public void A_first_start_without_the_backend_fails_and_requests_are_refused_at_once()
    {
        using var game = TestGame.Start(Online with { HasBackend = false });
        // SocialInitialized becomes true although the initialization failed, so whoever waits for
        // it is not held up; the missing social id shows the difference.
        game.WaitUntil(() => Zubo.GetSystem<FrameworkSystem>().SocialInitialized).ExpectError("Social Initialization failed");
        Assert.Null(FrameworkSystem.ZuboPlayer.SocialId);
        Assert.Equal("Nimbel social is not initialized.", game.LookUp("r0001").Error);
        Assert.False(game.Status().TournamentExists);
    }

    [Theory]
    [InlineData(200, "")]
    [InlineData(201, "")]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    public void The_kept_player_outlasts_a_useless_answer(int status, string body)
    {
        using var game = StartOnline();
        var id = FrameworkSystem.ZuboPlayer.SocialId;
        // Set before the restart, so the start itself meets the useless answer and has to fall
        // back on the player kept on disk.
        game.Backend.FakesAnswer = path => path.Contains("/player") ? (status, body) : null;
        game.Restart().WaitForSocial();
        Zubo.GetSystem<ProfileSystem>().ChangeProfileName("Kept");
        game.Wait(1);
        Assert.Equal((id, id), (FrameworkSystem.ZuboPlayer.SocialId, Social.Instance.GetPlayer().SocialId));
    }

    [Fact]
    public void Another_player_is_fetched_once_and_an_id_stays_one_path_segment()
    {
        using var game = StartOnline();
        Assert.Equal(game.LookUp("r0001").Value, game.LookUp("r0001").Value);
        Assert.Equal(1, game.Sent("/detail"));
        // Left unescaped, the slash and question mark would turn this into the path of r0001's
        // details and the lookup would succeed.
        Assert.Equal("No such player.", game.LookUp("r0001/detail?").Error);
    }

    /// <summary>
    /// A body without an error code counts as code 0 and one that is not JSON as -1. The parser's
    /// own message follows the latter, so the test compares just the start of the text.
    /// </summary>
    [Theory]
    [InlineData(404, """{"error_code": 7, "msg": "gone"}""", "Error 7: gone")]
    [InlineData(500, "", "Error 0: Error code is null")]
    [InlineData(502, "Bad gateway", "Error -1: Error parsing response, error: ")]
    [InlineData(204, "", "")]
    public void A_failure_reaches_the_caller_as_a_text(int status, string body, string error)
    {
        using var game = StartOnline().ExpectError("cannot be joined");
        Assert.StartsWith($"Cannot join error: {error}", game.Fake("/join", status, body).Join().Error);
    }
}
