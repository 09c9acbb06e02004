namespace ZuboGames.Systems.Audio;

/// <summary>Plays the music under the game, unless the player has switched it off.</summary>
public sealed class MusicSystem(IReadOnlyList<Music> musicList) : BaseSystem<MusicSystem>
{
    private const string EnabledKey = "Zubo.Music.IsMusicEnabled";

    private readonly SoundSource _source = new();
    private MusicType _track = MusicType.Music1;

    public bool IsMusicEnabled
    {
        get => Save.Get(EnabledKey, true);
        set => Save.Set(EnabledKey, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <summary>Flips the switch and returns its new position. The track goes on from where it was switched off.</summary>
    public bool ChangeMusicStatus()
    {
        IsMusicEnabled = !IsMusicEnabled;
        MusicStatusChangedEvent.Create(IsMusicEnabled).Send();
        if (IsMusicEnabled)
        {
            UnPause();
        }
        else
        {
            Pause();
        }

        return IsMusicEnabled;
    }

    public Music? GetMusicData(MusicType type) => musicList.FirstOrDefault(music => music.Type == type);

    /// <summary>Starts the track, or lets it go on if it is the one that is playing or paused.</summary>
    public void Play(MusicType type)
    {
        _track = type;
        if (!IsMusicEnabled || GetMusicData(type) is not { } music)
        {
            return;
        }

        if (_source.Clip == music.Clip && (_source.IsPlaying || _source.IsPaused))
        {
            _source.Resume();
            return;
        }

        (_source.Clip, _source.Volume, _source.Loop) = (music.Clip, music.Volume, music.Loop);
        _source.Play();
    }

    public void Pause() => _source.Pause();

    /// <summary>Lets the latest track go on, or starts it if it never played.</summary>
    public void UnPause() => Play(_track);

    public void Stop() => _source.Stop();

    protected override void Build() => Node.Attach(_source);

    protected override void Initialize()
    {
        Log.Info("#MUSIC SYSTEM#, Music System is initializing...");
        Log.Info("#MUSIC SYSTEM#, Music System is initialized.");
    }

    protected override void OnFirstFrame() => Play(_track);
}
