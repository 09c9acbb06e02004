/*
 * Loads one scene by its path, again by its short name, and then a scene that does not exist,
 * collecting events and callbacks in one list so that their order can be checked.
 */
namespace PrismPush.Tests;

public sealed class SceneSystemTests
{
    [Fact]
    public void A_reload_clears_the_old_game_scene_away_first_and_an_unknown_scene_changes_nothing()
    {
        using var game = TestGame.StartEmpty();
        var story = new List<string>();
        Scenes.Define("Scenes/Level", () => []);
        EventManager.RegisterHandler<GameSceneLoadedEvent>(_ => story.Add("loaded"));
        EventManager.RegisterHandler<GameSceneUnloadedEvent>(_ => story.Add("unloaded"));
        var scenes = Scenes.Lasting.Add(new Node()).Attach(new SceneSystem([], ["Scenes/Level"], () => new("Assets")));
        scenes.Init();

        // Disabled, so that it does not go on to load a level of its own accord.
        scenes.Enabled = false;
        foreach (var name in (string[])["Scenes/Level", "Level", "Nowhere"])
        {
            scenes.LoadScene(name, onSceneLoaded: () => story.Add("done"));
            // Gives each load three steps to finish before the next is asked for.
            game.Step(3);
        }

        // The first load has nothing to unload, the second unloads before it loads, and the
        // unknown name adds only a warning.
        Assert.Equal(["loaded", "done", "unloaded", "loaded", "done"], story);
        Assert.Equal("Level", Scenes.FindNode("Assets")?.Scene?.Name);
        Assert.Equal(["Nowhere is not a valid scene!"], game.Logged.Warnings);
    }
}
