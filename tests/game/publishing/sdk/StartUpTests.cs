/*
 * Boots the game under good and bad conditions: with a working backend, with one that is down,
 * silent or talking nonsense, and with damaged files. Tests bend the backend in Prepare or between
 * restarts, then check that progress, settings and frames carry on. Most go through TestGame; the
 * one about silence drives a World by hand.
 */
using System.Diagnostics;
using PrismPush.Backend;

namespace PrismPush.Tests;

public sealed class StartUpTests
{
    private static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    [Fact]
    public void The_bridge_raises_the_opening_bar_from_twenty_to_sixty()
    {
        List<int> steps = [];
        using var game = TestGame.Start(new()
        {
            Prepare = _ => EventManager.RegisterHandler<SetGameOpenLoadingPercentageEvent>(step => steps.Add(step.Percentage)),
        });
        Assert.Equal([20, 30, 40, 50, 60, 70], steps.Take(6));
    }

    [Fact]
    public void Remote_keys_come_from_the_backend_else_its_last_answer_else_the_shipped_file_and_the_hosts_win()
    {
        using var game = TestGame.Start(new()
        {
            HasBackend = true,
            RemoteKeys = { ["own"] = "host" },
            Prepare = game => game.Backend.TakeDown(),
        });
        // The backend has been down since before the first start, so there is no earlier answer
        // and this value can come only from the shipped file.
        Assert.True(Remote.EnableLeague);

        File.WriteAllText(game.Backend.Options.RemoteConfigFile, """{ "rate_us_level": 9, "own": "backend" }""");
        game.Backend.BringBack();
        game.Restart();
        // The level comes from the backend, but the host's "own" beats the backend's key of the
        // same name.
        Assert.Equal((9, "host"), (Remote.RateUsLevel, RemoteConfig.GetInstance().Get("own", "")));

        game.Backend.TakeDown();
        game.Restart();
        Assert.Equal(9, Remote.RateUsLevel);

        // Emptying the stored answer while the backend is still down leaves the shipped file, with
        // its level of 4.
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.last.json"), "{}");
        game.Restart();
        Assert.Equal((4, true), (Remote.RateUsLevel, Remote.EnableLeague));
    }

    /// <summary>
    /// Status 0 stands for a reply sent raw, without HTTP around it. The others are proper HTTP
    /// with a body that is empty, no JSON, or JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData(0, "not HTTP at all\r\n\r\n")]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, "{}")]
    [InlineData(200, """[null, {"id": 1}]""")]
    [InlineData(200, """{"tag": "", "data": null, "version": 99, "storage_data": "[1]"}""")]
    public void A_backend_that_answers_garbage_costs_no_progress(int status, string body)
    {
        using var server = new BrokenServer(status == 0 ? body : BrokenServer.Http(status, body));
        using var game = TestGame.Start(new()
        {
            Level = 3,
            HasBackend = true,
            Prepare = game => game.Backend.Detour = server.Address,
        });

        // The second start has progress to lose: level 3 is on the device while the backend
        // answers with garbage.
        game.Restart();
        Assert.Equal((3, true), (game.Levels.HighestLevelNumber, Remote.EnableLeague));
    }

    [Fact]
    public void A_damaged_database_is_set_aside_and_filled_again_from_the_device()
    {
        using var game = TestGame.Start(new() { Level = 3, HasBackend = true }).Quit();
        var file = Path.Combine(game.Backend.Options.DataFolder, Database.FileName);
        // The backend is down while its file is overwritten, and meets the damage when it opens
        // the file again.
        game.Backend.TakeDown();
        File.WriteAllText(file, new string('x', 5000));
        game.Backend.BringBack();

        game.Restart().Levels.SetLevelIndex_Force(4);
        game.Quit();

        // The new database can know level 4 only from the device, as the old content is gone.
        Assert.Equal([4], game.Backend.Database.Query<int>("SELECT storage_data ->> 'HighestLevelNumber' FROM cloud_saves"));
        Assert.True(File.Exists(file + ".damaged"));
        // The damage is reported exactly once.
        Assert.Equal(1, game.Backend.Faults.RemoveAll(fault => fault.Contains("damaged")));
    }

    [Fact]
    public void Frames_go_on_while_a_backend_is_silent_and_the_game_boots_without_it()
    {
        // Connections to this server get no answer, so the boot can go on only by giving up after
        // the storage timeout of 1 set below.
        using var server = new BrokenServer(reply: null);
        var folder = Directory.CreateTempSubdirectory("prism-push-");
        using var world = new World(new WorldSettings { DataFolder = folder.FullName });
        world.Provide(new NimbelSettings
        {
            FindBackend = () => Task.FromResult(server.Address),
            RemoteKeys = { ["storage_timeout"] = 1 },
        });

        PrismPushGame.Start(world);
        // Each turn plays 0.01 seconds and sleeps 10 milliseconds, so game time roughly keeps up
        // with real time. A minute of real time is the limit, so that a stuck boot fails the test
        // instead of hanging it.
        for (var watch = Stopwatch.StartNew(); !Zubo.HasInstance && watch.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(10))
        {
            world.Step(0.01f);
        }

        Assert.True(Zubo.HasInstance);
        // A boot that blocked while waiting would play far fewer frames.
        Assert.True(Time.FrameCount > 30, $"Only {Time.FrameCount} frames were played.");
        Assert.Contains(NimbelCore.Instance.Crashes.Breadcrumbs, crumb => crumb.Message.EndsWith("due to: Request timed out."));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_privacy_view_shows_the_backends_notice_or_says_that_it_cannot()
    {
        using var game = TestGame.Start(new() { HasBackend = true });
        ShowPrivacySettingsEvent.Create().Send();
        Assert.Contains(game.Step(2).Texts, text => text.Contains("stays on this computer"));
        // Game time stands still while the notice is open and runs again once it is closed.
        Assert.Equal(0, Time.DeltaTime);

        // With the backend gone, the second opening must say so instead of showing the notice.
        game.Tap("Close").Backend.TakeDown();
        Assert.True(game.Wait(1).Has<NimbelDialog>() is false && Time.DeltaTime > 0);
        ShowPrivacySettingsEvent.Create().Send();
        Assert.Contains(game.Step(2).Texts, text => text.Contains("cannot be loaded"));
    }
}
