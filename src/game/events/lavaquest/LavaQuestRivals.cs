namespace ZuboGames.Game.LavaQuests;

/// <summary>The faces and helmets of the first few rivals, which this device keeps from one join to the next.</summary>
public static class LavaQuestRivals
{
    public const int SAVED_RIVAL_PROFILE_COUNT = 10;
    public const int SAVED_RIVAL_HELMET_STATUS_COUNT = 20;

    private const string AvatarKey = "Zubo.LavaQuest.RivalsAvatar";
    private const string FrameKey = "Zubo.LavaQuest.RivalsFrame";
    private const string HelmetKey = "Zubo.LavaQuest.RivalsHelmetStatus";
    private const int LastStoredPicture = 9;

    public static void SetRivalsProfiles()
    {
        for (var rival = 0; rival < SAVED_RIVAL_PROFILE_COUNT; rival++)
        {
            Preferences.SetInt(AvatarKey + rival, Chance.Range(1, LastStoredPicture + 1));
            Preferences.SetInt(FrameKey + rival, Chance.Range(1, LastStoredPicture + 1));
        }
    }

    public static bool HasHelmet(int rival) => Preferences.GetInt(HelmetKey + rival) > 0;

    public static void SetRivalsHelmetStatus(bool isHelmetOn)
    {
        for (var rival = 0; rival < SAVED_RIVAL_HELMET_STATUS_COUNT; rival++)
        {
            SetHelmet(rival, isHelmetOn);
        }
    }

    /// <summary>From the checkpoint on, half of the rivals who have a helmet lose it.</summary>
    public static void CalculateRivalHelmetStatus(int streak)
    {
        if (streak < LavaQuestSystem.CHECKPOINT_STEP)
        {
            return;
        }

        var helmeted = Enumerable.Range(0, SAVED_RIVAL_HELMET_STATUS_COUNT).Where(HasHelmet).ToList();
        for (var losses = helmeted.Count / 2; losses > 0; losses--)
        {
            SetHelmet(helmeted.GetRandomAndRemove(), false);
        }
    }

    /// <summary>A rival of whom no picture is kept gets a new one each time.</summary>
    public static AvatarView ShowRival(this AvatarView view, int rival) => view.Show(
        CommonProfileData.AvatarDictionary.GetValueOrDefault((AvatarType)Preferences.GetInt(AvatarKey + rival))
            ?? CommonProfileData.GetRandomAvatarSprite(),
        CommonProfileData.FrameTypeDictionary.GetValueOrDefault((FrameType)Preferences.GetInt(FrameKey + rival))
            ?? CommonProfileData.GetRandomFrameSprite());

    private static void SetHelmet(int rival, bool isOn) => Preferences.SetInt(HelmetKey + rival, isOn ? 1 : 0);
}
