/*
 * Follows one world point to the screen, into interface coordinates and back along a ray, for a
 * tall, a wide and a very narrow window.
 */
namespace PrismPush.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 1200)]
    public void The_world_keeps_its_place_under_the_interface_and_rays_find_it_again(int width, int height)
    {
        using var game = TestGame.StartEmpty();
        var camera = new Node().At(0, -20, -70).Spawn().Attach(new Camera());
        camera.LookAt(Vector3.Zero);
        var point = new Vector3(7, -9, 0);
        // Taken before Resize, since the conversion depends on the current screen size.
        var inPortrait = Screen.ToInterface(camera.WorldToScreenPoint(point).XY());

        game.Resize(width, height);
        var pixel = camera.WorldToScreenPoint(point).XY();

        Assert.True(inPortrait is { X: > 0, Y: < 0 });
        Assert.InRange(Vector2.Distance(inPortrait, Screen.ToInterface(pixel)), 0, 0.01f);
        // The point lies at z = 0, so cutting the ray at that depth must return it.
        Assert.InRange(Vector3.Distance(point, camera.ScreenPointToRay(pixel).AtDepth(0)!.Value), 0, 0.01f);
    }
}
