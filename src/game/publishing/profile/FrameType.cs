namespace ZuboGames.Systems.Profiles;

/// <summary>The frames that go round an avatar. The numbers are saved, and sent to the backend.</summary>
public enum FrameType
{
    None,
    Blue,
    DarkGreen,
    Green,
    LightPink,
    LightPurple,
    Orange,
    Pink,
    Purple,

    /// <summary>Comes with the golden ticket, for that season.</summary>
    Yellow,

    /// <summary>Worn while in the last main league.</summary>
    Genius,
}
