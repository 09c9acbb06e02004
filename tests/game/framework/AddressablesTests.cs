/*
 * Checks how AddressablesSystem loads, merges and releases assets and scenes. Each test starts a
 * game, defines its own assets or scenes under keys, starts loads through Loader and steps the
 * game until the callbacks or tasks are done. Results are read only after that wait, because
 * loading goes on while the game runs.
 */
namespace PrismPush.Tests;

public sealed class AddressablesTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the game that the current test has started.
    /// </summary>
    private static AddressablesSystem Loader => Zubo.GetSystem<AddressablesSystem>();

    /// <summary>
    /// "fruit" holds apple and cherry, "round" holds cherry and ball. UseFirst takes the first
    /// key's assets alone, Union lists cherry once, and Intersection keeps what both keys share.
    /// </summary>
    [Theory]
    [InlineData(MergeMode.UseFirst, "apple cherry")]
    [InlineData(MergeMode.Union, "apple cherry ball")]
    [InlineData(MergeMode.Intersection, "cherry")]
    public void The_assets_of_several_keys_are_merged(MergeMode mode, string expected)
    {
        using var game = TestGame.Start();
        KeyedAssets.Define(() => "apple", "fruit");
        KeyedAssets.Define(() => "cherry", "fruit", "round");
        KeyedAssets.Define(() => "ball", "round");
        // Has both keys but is not a string, so a load of strings must leave it out in each mode.
        KeyedAssets.Define(() => new Node(), "fruit", "round");
        string? loaded = null;
        Loader.LoadAssetAsync<string>(["fruit", "round"], assets => loaded = string.Join(' ', assets), mode);
        game.WaitUntil(() => loaded is not null);
        Assert.Equal(expected, loaded);
    }

    [Fact]
    public void Every_load_is_released_once_and_one_that_fails_holds_nobody_up()
    {
        using var game = TestGame.Start().ExpectError("No asset has the key");
        KeyedAssets.Define(() => Node.Of(new SoundSource()), "speaker");
        var (reference, loaded, isIdle) = (new ComponentReference<SoundSource>("speaker"), new List<SoundSource?>(), false);
        Loader.LoadAssetAsync<SoundSource>(reference, loaded.Add);
        Loader.LoadAssetAsync<SoundSource>(reference, loaded.Add);
        // The failing load never calls back, which is why two results are expected from three
        // loads. The idle callback must come all the same.
        Loader.LoadAssetAsync<SoundSource>(new AssetReference("missing"), loaded.Add);
        Loader.WaitTillAllCurrentOperationsFinish(() => isIdle = true).Forget();
        game.WaitUntil(() => isIdle);
        Assert.Equal([true, true], loaded.Select(source => source is not null));
        Assert.True(Loader.IsLoaded(reference));

        Loader.ReleaseAllLoadedAssets();
        // Releasing the reference after everything was released must do no harm.
        Loader.ReleaseLoadedTargetAsset(reference);
        Assert.False(Loader.IsLoaded(reference));
    }

    [Fact]
    public void A_scene_loads_once_and_unloading_all_spares_the_last_and_reports_from_0_to_1()
    {
        using var game = TestGame.Start().ExpectError("addressables key: Nowhere");
        string[] scenes = ["A", "B", "C"];
        Array.ForEach(scenes, key => Scenes.Define(key, () => []));
        // ToList starts the five loads at once and just once. Left lazy, the query would start
        // them again each time it was read.
        var loads = scenes.Concat(["A", "Nowhere"]).Select(key => Loader.LoadSceneAsync(key, SceneMode.Additive)).ToList();
        game.WaitUntil(() => loads.TrueForAll(load => load.IsCompleted));
        // The second "A" and the unknown scene both complete with null instead of throwing; the
        // first leaves a warning, the second an error.
        Assert.Equal(["A", "B", "C", null, null], loads.Select(load => load.Result?.Name));
        Assert.Contains("Tried to load, loaded scene!", game.Logged.Warnings);

        var progress = new List<float>();
        var unloading = Loader.UnloadAllAddtiveScenesAsync(progress.Add);
        game.WaitUntil(() => unloading.IsCompleted);
        Assert.Equal(["C"], scenes.Where(key => Scenes.FindOpen(key) is not null));
        // Distinct allows the same progress to be reported several times in a row.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], progress.Distinct());
    }
}
