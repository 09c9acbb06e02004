/*
 * Reads the profile from the save table each time it is asked for, so there is no second copy to
 * keep in step. Each change is stored first and then announced with a ProfileChangedEvent. When
 * the feature is switched on, handlers also follow the golden ticket, the battle pass season and
 * the leagues: earning a special frame lights a notification dot, and losing the right to it takes
 * it off the player. The dot and the mark that the profile pop-up was queued live in the
 * preferences, apart from the table.
 */
using System.Text.Json;

namespace ZuboGames.Systems.Profiles;

/// <summary>Keeps the player's name, avatar and frame, and hands out and takes back the two special frames.</summary>
public sealed class ProfileSystem : BaseSystem<ProfileSystem>
{
    #pragma warning disable CA1707 // The game's rules give these names.
    /// <summary>
    /// Stands for a name not yet chosen, and is what ProfileName gives while nothing is stored.
    /// </summary>
    public const string NAME_EMPTY_STRING = "Enter name...";
    /// <summary>
    /// The cloud schema repeats this key and the next two as plain text, so a change here must be
    /// made there as well.
    /// </summary>
    public const string AVATAR_TYPE_SAVE_KEY = "Zubo.Profile.AvatarType";
    public const string FRAME_TYPE_SAVE_KEY = "Zubo.Profile.FrameType";
    public const string PROFILE_NAME_SAVE_KEY = "Zubo.Profile.ProfileName";
    public const string FORCE_PROFILE_POP_UP_SAVE_KEY = "Zubo.Profile.ForceProfilePopUp";
    public const string PROFILE_GOLDEN_NOTIFICATION_SHOW_SAVE_KEY = "Zubo.Profile.GoldenNotificationShow";
    #pragma warning restore CA1707

    /// <summary>
    /// Set from the remote configuration in Initialize, and not looked up again afterwards.
    /// </summary>
    private static readonly PerRun<bool> Active = new();

    /// <summary>Whether the feature is switched on. The profile can be read and changed either way.</summary>
    public static bool IsActive => Active.Value;

    public string ProfileName => Save.Get(PROFILE_NAME_SAVE_KEY, NAME_EMPTY_STRING);

    /// <summary>
    /// A stored number that belongs to no avatar, such as 99, reads as Chef. The stored value
    /// itself is left alone.
    /// </summary>
    public AvatarType AvatarType => ((AvatarType)Save.Get(AVATAR_TYPE_SAVE_KEY, (int)AvatarType.Chef)).KnownOr(AvatarType.Chef);

    public FrameType FrameType => ((FrameType)Save.Get(FRAME_TYPE_SAVE_KEY, (int)FrameType.Blue)).KnownOr(FrameType.Blue);

    /// <summary>The dot that invites the player to look at a newly earned frame.</summary>
    public bool ShowFrameNotification => IsActive && Preferences.GetInt(PROFILE_GOLDEN_NOTIFICATION_SHOW_SAVE_KEY) > 0;

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <summary>Gets a picture's text ready to be written and read, ahead of the first board of rivals.</summary>
    public static void RehearsePictures()
    {
        JsonRehearsal.Rehearse(JsonSerializerOptions.Default, typeof(ProfilePicture));
        RemoteConfigurationSystem.Rehearse(typeof(ProfilePicture));
    }

    /// <summary>An avatar and a frame as the one text that the backend keeps for a player.</summary>
    public static string GetProfilePictureJSON(AvatarType avatarType, FrameType frameType) =>
        JsonSerializer.Serialize(new ProfilePicture(avatarType, frameType));

    /// <summary>Reads anybody's picture text. What is unreadable or unknown counts as the first avatar or frame.</summary>
    public static (AvatarType AvatarType, FrameType FrameType) GetProfilePictureFromJSON(string? json) =>
        RemoteConfigurationSystem.TryGetJson<ProfilePicture>(json) is { } picture
            ? (picture.AvatarType.KnownOr(AvatarType.Chef), picture.FrameType.KnownOr(FrameType.Blue))
            : (AvatarType.Chef, FrameType.Blue);

    /// <summary>
    /// Storing must come before Announce, which reads the profile back from the table; the other
    /// way round the event would carry the old name. The two methods below keep the same order.
    /// </summary>
    public void ChangeProfileName(string newName)
    {
        Save.Set(PROFILE_NAME_SAVE_KEY, newName);
        Announce();
    }

    public void ChangeAvatarType(AvatarType newType)
    {
        Save.Set(AVATAR_TYPE_SAVE_KEY, (int)newType);
        Announce();
    }

    public void ChangeFrameType(FrameType newType)
    {
        Save.Set(FRAME_TYPE_SAVE_KEY, (int)newType);
        Announce();
    }

    /// <summary>
    /// Sends no event of its own; in TakeBack the frame change that follows does so.
    /// </summary>
    public void CloseFrameNotification() => Preferences.SetInt(PROFILE_GOLDEN_NOTIFICATION_SHOW_SAVE_KEY, 0);

    protected override void Initialize()
    {
        Log.Info("#PROFILE SYSTEM#, Profile System is initializing...");
        Active.Value = Zubo.GetSystem<RemoteConfigurationSystem>().EnableProfile;
        if (IsActive)
        {
            EventManager.RegisterHandler<HomeScreenShowedEvent>(OnHomeScreenShowed);
            EventManager.RegisterHandler<GoldenTicketBoughtEvent>(OnGoldenTicketBought);
            EventManager.RegisterHandler<BattlePassCalenderAndRewardsAreSetEvent>(OnBattlePassSet);
            EventManager.RegisterHandler<LeaguesChangedEvent>(OnLeaguesChanged);
        }

        Log.Info("#PROFILE SYSTEM#, Profile System is initialized.");
    }

    protected override void DeInitialize()
    {
        EventManager.UnregisterHandler<HomeScreenShowedEvent>(OnHomeScreenShowed);
        EventManager.UnregisterHandler<GoldenTicketBoughtEvent>(OnGoldenTicketBought);
        EventManager.UnregisterHandler<BattlePassCalenderAndRewardsAreSetEvent>(OnBattlePassSet);
        EventManager.UnregisterHandler<LeaguesChangedEvent>(OnLeaguesChanged);
    }

    private static void OnHomeScreenShowed(HomeScreenShowedEvent _)
    {
        // A missing key reads as 0, so the pop-up is queued at the first home screen only. The
        // mark is set as it is queued, whether or not the player then changes anything.
        if (Preferences.GetInt(FORCE_PROFILE_POP_UP_SAVE_KEY) <= 0)
        {
            Preferences.SetInt(FORCE_PROFILE_POP_UP_SAVE_KEY, 1);
            Zubo.GetSystem<PopUpSystem>().AddQueue<ProfilePopUp>();
        }
    }

    private void OnGoldenTicketBought(GoldenTicketBoughtEvent bought) => OfferFrame();

    private void OnBattlePassSet(BattlePassCalenderAndRewardsAreSetEvent season)
    {
        // The golden frame belongs to one season, so it goes when the next one starts.
        if (season.IsNewCalenderStarted)
        {
            TakeBack(FrameType.Yellow);
        }
    }

    private void OnLeaguesChanged(LeaguesChangedEvent change)
    {
        // Moves within a main league end here. Without this, each one inside the last league would
        // light the dot again.
        if (change.NewMainLeague == change.OldMainLeague)
        {
            return;
        }

        // Reached only when the main league changed: entering the last one offers its frame,
        // leaving it takes the frame back, and moves between lower ones do nothing.
        if (change.IsLastLeague)
        {
            OfferFrame();
        }
        else if (change.IsOlderLastLeague)
        {
            TakeBack(FrameType.Genius);
        }
    }

    /// <summary>
    /// Only lights the dot; the player keeps the present frame until choosing another. The dot is
    /// set before the event because the event does not carry it, and a listener that asks
    /// ShowFrameNotification must find it lit.
    /// </summary>
    private void OfferFrame()
    {
        Preferences.SetInt(PROFILE_GOLDEN_NOTIFICATION_SHOW_SAVE_KEY, 1);
        Announce();
    }

    /// <summary>
    /// A worn special frame becomes Green, while any other, say Pink, is stored again unchanged.
    /// That second case still matters, since ChangeFrameType sends the event by which listeners
    /// learn that the dot is out.
    /// </summary>
    private void TakeBack(FrameType special)
    {
        CloseFrameNotification();
        ChangeFrameType(FrameType == special ? FrameType.Green : FrameType);
    }

    /// <summary>
    /// Goes through the properties, so unknown stored numbers are already replaced in what the
    /// event carries.
    /// </summary>
    private void Announce() => ProfileChangedEvent.Create(AvatarType, FrameType, ProfileName).Send();

    private sealed record ProfilePicture(AvatarType AvatarType, FrameType FrameType);
}
