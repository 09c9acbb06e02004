namespace ZuboGames.Game.LavaQuests;

// The faces and helmets of the first few rivals, which this device keeps from one join to the next.
public sealed partial class LavaQuestSystem
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const int SAVED_RIVAL_PROFILE_COUNT = 10;
    public const int SAVED_RIVAL_HELMET_STATUS_COUNT = 20;
    #pragma warning restore CA1707

    private const string AvatarKey = "Zubo.LavaQuest.RivalsAvatar";
    private const string FrameKey = "Zubo.LavaQuest.RivalsFrame";
    private const string HelmetKey = "Zubo.LavaQuest.RivalsHelmetStatus";
    private const int LastStoredPicture = 9;
    private const int LastAvatar = 18;

    /// <summary>Every avatar but the player's, which no rival wears while there are others.</summary>
    private static List<AvatarType> RivalFaces
    {
        get
        {
            var own = Zubo.GetSystem<ProfileSystem>().AvatarType;
            var faces = CommonProfileData.AvatarDictionary.Keys.Where(face => face != own).ToList();
            return faces.Count > 0 ? faces : [own];
        }
    }

    /// <summary>Each remembered rival gets a face of its own.</summary>
    public void SetRivalsProfiles()
    {
        var faces = new List<AvatarType>();
        for (var rival = 0; rival < SAVED_RIVAL_PROFILE_COUNT; rival++)
        {
            faces = faces.Count > 0 ? faces : RivalFaces;
            Preferences.SetInt(AvatarKey + rival, (int)faces.GetRandomAndRemove());
            Preferences.SetInt(FrameKey + rival, DrawPicture(LastStoredPicture));
        }
    }

    /// <summary>Drawn anew each time while none is stored, as is the frame.</summary>
    public int GetRivalAvatar(int rivalIndex) => Preferences.GetInt(AvatarKey + rivalIndex, DrawPicture(LastAvatar));

    /// <summary>
    /// The faces of the first rivals of a crowd: the remembered ones, and for the others faces drawn anew, so that no face
    /// comes twice before every other has come once.
    /// </summary>
    public List<AvatarType> GetRivalAvatars(int count)
    {
        var avatars = new List<AvatarType>(count);
        var faces = new List<AvatarType>();
        for (var rival = 0; rival < count; rival++)
        {
            if (rival < SAVED_RIVAL_PROFILE_COUNT && Preferences.HasKey(AvatarKey + rival))
            {
                avatars.Add((AvatarType)GetRivalAvatar(rival));
                continue;
            }

            if (faces.Count == 0)
            {
                faces = [.. RivalFaces.Except(avatars)];
                faces = faces.Count > 0 ? faces : RivalFaces;
            }

            avatars.Add(faces.GetRandomAndRemove());
        }

        return avatars;
    }

    public int GetRivalFrame(int rivalIndex) => Preferences.GetInt(FrameKey + rivalIndex, DrawPicture(LastStoredPicture));

    public bool GetRivalHelmetStatus(int rivalIndex) => Preferences.GetInt(HelmetKey + rivalIndex) > 0;

    public void SetRivalHelmetStatus(int rivalIndex, bool helmetIsOn) =>
        Preferences.SetInt(HelmetKey + rivalIndex, helmetIsOn ? 1 : 0);

    public void SetRivalsHelmetStatus(bool isHelmetOn)
    {
        for (var rival = 0; rival < SAVED_RIVAL_HELMET_STATUS_COUNT; rival++)
        {
            SetRivalHelmetStatus(rival, isHelmetOn);
        }
    }

    /// <summary>From the checkpoint on, half of the rivals who have a helmet lose it.</summary>
    public void CalculateRivalHelmetStatus(int streak)
    {
        if (streak < CHECKPOINT_STEP)
        {
            return;
        }

        var helmeted = Enumerable.Range(0, SAVED_RIVAL_HELMET_STATUS_COUNT).Where(GetRivalHelmetStatus).ToList();
        for (var losses = helmeted.Count / 2; losses > 0; losses--)
        {
            SetRivalHelmetStatus(helmeted.GetRandomAndRemove(), false);
        }
    }

    private static int DrawPicture(int last) => Chance.Range(1, last + 1);
}
