namespace ZuboGames.Systems.Profiles;

/// <summary>The profile or its notification dot changed. It always carries the whole profile.</summary>
public sealed record ProfileChangedEvent(AvatarType AvatarType, FrameType FrameType, string ProfileName) : CustomEvent
{
    public static ProfileChangedEvent Create(AvatarType avatarType, FrameType frameType, string profileName) =>
        new(avatarType, frameType, profileName);
}
