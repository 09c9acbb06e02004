/*
 * Connects the game's events to the social client. InitializeSocial attaches both outcome handlers
 * and then calls Init. On success the converted player is stored, the two flags are set, the event
 * is sent, and only then are the leaderboard and the tournaments started; the failure handler just
 * sets the flags and logs. From then on profile changes pass through UpdatePlayer into the shared
 * ZuboPlayer and on to the backend, while lookups of other players are answered through the
 * callbacks in the request.
 */
namespace ZuboGames.Systems.Publishing;

// Starts the social client, and keeps the backend's copy of the player's profile current.
public sealed partial class FrameworkSystem
{
    private static readonly PerRun<ZuboPlayer> LocalPlayer = new(() => new ZuboPlayer());

    /// <summary>The local player. Until the social client is ready it is empty, and matches no row of any board.</summary>
    public static ZuboPlayer ZuboPlayer
    {
        get => LocalPlayer.Value;
        private set => LocalPlayer.Value = value;
    }

    /// <summary>Whether the social client has answered, for better or worse.</summary>
    public bool SocialInitialized { get; private set; }

    /// <summary>
    /// Together with SocialInitialized this tells three states apart: (false, false) is still
    /// waiting, (true, false) is a failed start and (true, true) is ready for requests.
    /// </summary>
    public bool SocialActive { get; private set; }

    public bool SocialActiveAndInitialized => SocialInitialized && SocialActive;

    private static void NoteError(string message) => Log.Error($"#FRAMEWORK SYSTEM#, {message}");

    /// <summary>
    /// Sends the whole of ZuboPlayer rather than the changed fields, so the local copy must be
    /// updated before this is called. The outcome is only logged, and a failed send does not roll
    /// the local copy back.
    /// </summary>
    private static void UpdateServerPlayer()
    {
        var player = ZuboPlayer.ToPlayer();
        Note($"Social - Player Data Update is updateing! Player Name: {player.PlayerName}, " +
            $"ProfilePicture: {player.ProfilePicture}");
        Social.Instance.UpdatePlayer(
            player,
            onSuccess: () => Note("Social - Player Data Update is completed!"),
            onFailed: reason => Note($"Social - Player data update failed. Reason:{reason}"),
            onError: error => NoteError($"Social - Player data update errored!. Reason:{error}"));
    }

    private void RegisterSocialEvents()
    {
        Listen<ProfileChangedEvent>(OnProfileChanged);
        Listen<GetSocialPlayerDataEvent>(OnGetSocialPlayerData);
    }

    private void InitializeSocial()
    {
        Note("Social is initializing.");
        // Both handlers are attached before Init, so an outcome reported during that very call is
        // still heard.
        Social.Instance.OnInitializeCallback += OnSocialInitialize;
        Social.Instance.OnInitializeFailedCallback += OnSocialInitializeFailed;
        Social.Instance.Init(new SocialConfig(NimbelEnvironment.Production));
    }

    private void OnSocialInitialize()
    {
        var player = Social.Instance.GetPlayer();
        ZuboPlayer = player.ToZuboPlayer();
        // Set before the event below is sent, so that a listener which reacts by asking for player
        // data is not turned away by the readiness check.
        SocialInitialized = SocialActive = true;
        Note($"Social initialized. Player Name: {player.PlayerName}, Social id: {player.SocialId} " +
            $"ProfilePicture: {player.ProfilePicture}");
        ServerSocialInitializedEvent.Create(ZuboPlayer).Send();
        // An empty picture holds no avatar or frame, so the game's own profile is sent up once to
        // fill it.
        if (player.ProfilePicture.Length == 0)
        {
            StartRoutine(ProfileSystemFirstInitialization());
        }

        InitializeLeaderboard();
        InitializeTournament();
    }

    private void OnSocialInitializeFailed(string reason)
    {
        (SocialInitialized, SocialActive) = (true, false);
        NoteError($"Social Initialization failed: {reason}");
    }

    private IEnumerator ProfileSystemFirstInitialization()
    {
        Note("Social - Profile system is waiting to update player.");
        // The social client may answer before ProfileSystem is active, so the profile is read only
        // after this wait.
        yield return Wait.Until(() => ProfileSystem.IsActive);
        var profile = Zubo.GetSystem<ProfileSystem>();
        UpdatePlayer(profile.ProfileName, profile.AvatarType, profile.FrameType);
    }

    private void OnProfileChanged(ProfileChangedEvent profile) =>
        UpdatePlayer(profile.ProfileName, profile.AvatarType, profile.FrameType);

    /// <summary>
    /// Does nothing until the client has started successfully; changes that come earlier are not
    /// queued.
    /// </summary>
    private void UpdatePlayer(string profileName, AvatarType avatar, FrameType frame)
    {
        if (SocialActiveAndInitialized)
        {
            // The copy keeps SocialId, Country, ServerId and the other fields the backend
            // supplied, so the update returns them unchanged and IsLocalPlayer goes on matching.
            ZuboPlayer = ZuboPlayer with { PlayerName = profileName, AvatarType = avatar, FrameType = frame };
            UpdateServerPlayer();
        }
    }

    private void OnGetSocialPlayerData(GetSocialPlayerDataEvent request)
    {
        // A request made too early is answered at once through OnGetFail, without calling the
        // client.
        if (!SocialActiveAndInitialized)
        {
            const string NotReady = "Nimbel social is not initialized.";
            Note($"Social - Player data fetch failed. Reason: {NotReady}");
            request.OnGetFail?.Invoke(NotReady);
            return;
        }

        Social.Instance.GetPlayer(request.PlayerSocialId, OnFound, OnFailed, OnError);

        void OnFound(Player found)
        {
            var player = found.ToZuboPlayer();
            Note($"Social - Player Data fetched Player Name: {found.PlayerName}, ProfilePicture: {found.ProfilePicture}, " +
                $"AvatarType: {player.AvatarType}, FrameType: {player.FrameType}!");
            request.OnGetSocialPlayerData?.Invoke(player);
        }

        void OnFailed(string reason)
        {
            Note($"Social - Player data fetch failed. Reason:{reason}");
            request.OnGetFail?.Invoke(reason);
        }

        void OnError(string error)
        {
            NoteError($"Social - Player data fetch errored!. Reason:{error}");
            request.OnGetError?.Invoke(error);
        }
    }
}
