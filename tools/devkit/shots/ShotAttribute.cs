namespace PrismPush.DevKit;

/// <summary>Marks a static method that plays the game and takes pictures with the <see cref="ShotCamera"/> it is given.</summary>
/// <param name="pictures">The names of all the pictures it takes, so that it is played only when one of them is wanted.</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute(params string[] pictures) : Attribute
{
    public IReadOnlyList<string> Pictures { get; } = pictures;
}
