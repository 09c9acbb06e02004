namespace ZuboGames.Systems.Profiles;

/// <summary>The portraits that a player can wear. The numbers are saved, and sent to the backend.</summary>
public enum AvatarType
{
    None,
    Chef,
    ChildBoy,
    ChildGirl,
    Dedective,
    Guilty,
    Hipster,
    PilotChild,
    TeenageGirl,
    Troglodyte,
    Character7,
    Character9,
    Character10,
    Character11,
    Character12,
    Character14,
    Character16,
    Character17,
    Character18,
}
