namespace PrismPush.DevKit;

/// <summary>Takes a shot's pictures.</summary>
/// <param name="shot">The shot that is being played.</param>
/// <param name="develop">Makes a picture of a game as it stands.</param>
internal sealed class ShotCamera(Shot shot, Action<string, TestGame> develop)
{
    private readonly HashSet<string> _taken = [];

    /// <summary>Plays a shot, which must take exactly the pictures that it names.</summary>
    public static void Play(Shot shot, Action<string, TestGame> develop)
    {
        var camera = new ShotCamera(shot, develop);
        shot.Play(camera);
        if (shot.Pictures.Except(camera._taken).FirstOrDefault() is { } missing)
        {
            throw new ScriptFailedException($"The picture \"{missing}\" was never taken.");
        }
    }

    public void Take(string picture, TestGame game)
    {
        if (!shot.Pictures.Contains(picture))
        {
            throw game.Failure($"\"{picture}\" is not among the names in its method's [Shot].");
        }

        _taken.Add(picture);
        develop(picture, game);
    }
}
