/*
 * Loads the profile pictures and rival names from the content once, and serves them by type, by
 * number or at random. The sprites sit in ordered dictionaries, so a random index is a position in
 * the order of the JSON and not the number of an enum member.
 */
namespace ZuboGames.Systems.Profiles;

/// <summary>The pictures of the avatars and frames, and the names of the live events' computer-played rivals.</summary>
public static class CommonProfileData
{
    /// <summary>
    /// Static fields are set in the order of the text, so this must stay above the two dictionaries
    /// made from it.
    /// </summary>
    private static readonly Table Data = Content.ReadJson<Table>("data/profile.json");
    private static readonly OrderedDictionary<AvatarType, Sprite> Avatars = ToSprites(Data.Avatars);
    private static readonly OrderedDictionary<FrameType, Sprite> Frames = ToSprites(Data.Frames);

    /// <summary>In the order in which they are offered.</summary>
    public static IReadOnlyDictionary<AvatarType, Sprite> AvatarDictionary => Avatars;

    /// <inheritdoc cref="AvatarDictionary"/>
    public static IReadOnlyDictionary<FrameType, Sprite> FrameTypeDictionary => Frames;

    public static IReadOnlyList<string> BotProfileNames => Data.BotProfileNames;

    /// <summary>
    /// None has a picture to show, that of Character7. Any other type missing from the JSON throws
    /// a KeyNotFoundException.
    /// </summary>
    public static Sprite GetAvatar(AvatarType type) => Avatars[type == AvatarType.None ? AvatarType.Character7 : type];

    public static Sprite GetAvatar(int type) => GetAvatar((AvatarType)type);

    /// <summary>
    /// None is shown as Blue; as with the avatars, a type without an entry throws.
    /// </summary>
    public static Sprite GetFrame(FrameType type) => Frames[type == FrameType.None ? FrameType.Blue : type];

    public static Sprite GetFrame(int type) => GetFrame((FrameType)type);

    public static int GetRandomAvatarIndex() => GetRandomAvatarIndex(Chance.Source);

    /// <summary>
    /// The result fits Avatars.GetAt, as GetRandomAvatarSprite uses it.
    /// </summary>
    public static int GetRandomAvatarIndex(Random chance) => Chance.Range(chance, 0, Avatars.Count);

    /// <summary>Nobody wears the top league's frame while there are no leagues.</summary>
    public static int GetRandomFrameIndex() =>
        GetRandomFrameIndex(Chance.Source, Zubo.GetSystem<RemoteConfigurationSystem>().EnableLeague);

    /// <inheritdoc cref="GetRandomFrameIndex()"/>
    public static int GetRandomFrameIndex(Random chance, bool hasLeagues)
    {
        var index = Chance.Range(chance, 0, Frames.Count);
        // Without leagues a drawn Genius becomes position 0, so the first frame takes over its
        // share of the draws.
        return Frames.GetAt(index).Key == FrameType.Genius && !hasLeagues ? 0 : index;
    }

    public static Sprite GetRandomAvatarSprite() => Avatars.GetAt(GetRandomAvatarIndex()).Value;

    public static Sprite GetRandomFrameSprite() => Frames.GetAt(GetRandomFrameIndex()).Value;

    public static string GetRandomBotProfileName() => BotProfileNames.GetRandom();

    /// <summary>
    /// Keeps the order of the JSON, on which both the order of offer and the random positions rest.
    /// </summary>
    private static OrderedDictionary<T, Sprite> ToSprites<T>(OrderedDictionary<T, string> names) where T : notnull =>
        new(names.Select(entry => KeyValuePair.Create<T, Sprite>(entry.Key, new ArtSprite(entry.Value))));

    private sealed record Table(
        OrderedDictionary<AvatarType, string> Avatars, OrderedDictionary<FrameType, string> Frames, string[] BotProfileNames);
}
