/*
 * Builds one canvas with a view for each avatar in a grid of three, then takes a single shot of
 * it.
 */
namespace PrismPush.DevKit;

/// <summary>A sheet of every avatar, in the frames by turns.</summary>
internal static class AvatarShots
{
    private const float Side = 250;

    [Shot("avatars")]
    public static void Sheet(ShotCamera camera)
    {
        using var game = TestGame.StartEmpty();
        var frames = CommonProfileData.FrameTypeDictionary.Keys.ToList();
        // Frames repeat when they run out: with 4 frames, the avatar at index 5 gets frame 5 % 4 =
        // 1.
        var views = CommonProfileData.AvatarDictionary.Keys
            .Select((avatar, i) => new AvatarView(Side).Show(avatar, frames[i % frames.Count]));
        new Canvas("Avatars", SortOrders.Main).Add(Kit.Backdrop(), Kit.Grid(3, new Vector2(Side)).Add(views)).Spawn();
        camera.Take("avatars", game.Step());
    }
}
