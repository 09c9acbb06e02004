/*
 * Restarts a dropped game to see which preferences come back from the disk, and how a file that
 * cannot be used is treated.
 */
namespace PrismPush.Tests;

public class PreferencesTests
{
    [Fact]
    public void Only_what_was_flushed_survives_a_drop()
    {
        using var game = TestGame.StartEmpty();
        Preferences.SetString("key", "text");
        // Replaces the text under the same key, which is why GetString later gives an empty
        // string.
        Preferences.SetInt("key", 7);
        Preferences.Flush();
        Preferences.SetFloat("late", 1);
        game.Drop().Restart();
        Assert.Equal((7, "", false), (Preferences.GetInt("key"), Preferences.GetString("key"), Preferences.HasKey("late")));
    }

    /// <summary>
    /// Valid JSON counts as damaged too when its sections are missing or a value has the wrong
    /// type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Texts\":{\"a\":")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("{\"Texts\":{},\"Ints\":{\"a\":\"7\"},\"Floats\":{}}")]
    public void A_damaged_file_is_set_aside_and_the_store_starts_empty(string damage)
    {
        using var game = TestGame.StartEmpty();
        var path = DataFiles.PathOf(Preferences.FileName);
        // The game is dropped before the file is overwritten, so the restart is what reads the
        // damage.
        game.Drop();
        File.WriteAllText(path, damage);
        game.Restart();
        Assert.False(Preferences.HasKey("a"));
        Assert.Equal(damage, File.ReadAllText(path + ".damaged-1"));
    }
}
