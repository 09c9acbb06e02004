namespace ZuboGames.Game.Rankings;

/// <summary>
/// Dresses the rivals of one board or crowd, in the order in which they are shown, so that none can be taken for the
/// player: no rival wears the player's face or frame, and no face comes twice before every other face has come once.
/// </summary>
/// <remarks>
/// A rival keeps its own face and frame wherever the rule allows, and one that must change takes the next free one after
/// its own, so that a board shown twice looks the same.
/// </remarks>
public sealed class RivalLooks
{
    private readonly List<Sprite> _faces = [.. CommonProfileData.AvatarDictionary.Values];

    /// <summary>What a rival who may not keep its frame wears: none that says it was bought or won.</summary>
    private readonly List<Sprite> _plainFrames = PlainFrames();

    private readonly HashSet<Sprite> _worn = [];

    /// <summary>The player as the profile shows them, read when the first rival is dressed.</summary>
    private (Sprite Face, Sprite Frame)? _player;

    private (Sprite Face, Sprite Frame) Player => _player ??= ReadPlayer();

    /// <summary>The player's own entry as it is, and a rival's in its new looks.</summary>
    public RankingEntry Dress(RankingEntry entry) =>
        entry.IsPlayer ? entry : entry with { AvatarSprite = Face(entry.AvatarSprite), FrameSprite = Frame(entry.FrameSprite) };

    /// <summary>The face of the next rival, who would wear <paramref name="own"/>.</summary>
    public Sprite Face(Sprite own)
    {
        // Every face but the player's has come once: a new round begins.
        if (_worn.Count == _faces.Count - 1)
        {
            _worn.Clear();
        }

        var face = NextOf(_faces, own, each => each != Player.Face && !_worn.Contains(each));
        _worn.Add(face);
        return face;
    }

    public Sprite Frame(Sprite own) => own == Player.Frame ? NextOf(_plainFrames, own, each => each != Player.Frame) : own;

    // A plain loop: a query over the frames would be compiled in the frame that opens the first board.
    private static List<Sprite> PlainFrames()
    {
        var frames = new List<Sprite>();
        foreach (var (kind, picture) in CommonProfileData.FrameTypeDictionary)
        {
            if (kind is not (FrameType.Yellow or FrameType.Genius))
            {
                frames.Add(picture);
            }
        }

        return frames;
    }

    private static (Sprite, Sprite) ReadPlayer()
    {
        var profile = Zubo.GetSystem<ProfileSystem>();
        return (CommonProfileData.GetAvatar(profile.AvatarType), CommonProfileData.GetFrame(profile.FrameType));
    }

    /// <summary>The first of the pictures that is allowed, from <paramref name="own"/> on, round to the start.</summary>
    private static Sprite NextOf(List<Sprite> pictures, Sprite own, Func<Sprite, bool> isAllowed)
    {
        var start = Math.Max(0, pictures.IndexOf(own));
        for (var step = 0; step < pictures.Count; step++)
        {
            if (pictures[(start + step) % pictures.Count] is var picture && isAllowed(picture))
            {
                return picture;
            }
        }

        return own;
    }
}
