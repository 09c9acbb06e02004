/*
 * Checks with the game's time scale at 0 that a new camera shake replaces the running one and
 * lasts its full length in real time.
 */
namespace PrismPush.Tests;

public sealed class CameraShakeTests
{
    [Fact]
    public void A_second_shake_takes_the_place_of_the_first_and_ends_on_real_time_while_the_game_stands()
    {
        using var game = TestGame.StartEmpty();
        var camera = new Node().Spawn().Attach(new Camera());
        Time.Scale = 0;
        camera.Shake(1, 2, 4);
        game.Wait(0.6f);
        camera.Shake(1, 3, 5);

        // Now 1.2 seconds have passed. The first shake would have ended at 1.0, but that must not
        // stop the second, which runs from 0.6 to 1.6.
        game.Wait(0.6f);
        Assert.Equal((3f, 5f), (camera.FrequencyGain, camera.AmplitudeGain));
        game.Wait(0.5f);
        Assert.Equal((0f, 0f), (camera.FrequencyGain, camera.AmplitudeGain));
    }
}
