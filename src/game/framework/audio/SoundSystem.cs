namespace ZuboGames.Systems.Audio;

/// <summary>Plays the sound effects that the game asks for, unless the player has switched them off.</summary>
public sealed class SoundSystem(IReadOnlyList<Sound> uiSounds) : BaseSystem<SoundSystem>
{
    private const string EnabledKey = "Zubo.Sound.IsSoundEnabled";

    private readonly SoundSource _source = new();

    public bool IsSoundEnabled
    {
        get => Save.Get(EnabledKey, true);
        set => Save.Set(EnabledKey, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <summary>Flips the switch and returns its new position.</summary>
    public bool ChangeSoundStatus()
    {
        IsSoundEnabled = !IsSoundEnabled;
        SoundStatusChangedEvent.Create(IsSoundEnabled).Send();
        return IsSoundEnabled;
    }

    public Sound? GetSoundData(SoundType type) => uiSounds.FirstOrDefault(sound => sound.Type == type);

    /// <summary>Plays the sound over whatever is already playing.</summary>
    public void PlayUI(SoundType type)
    {
        if (IsSoundEnabled && GetSoundData(type) is { } sound)
        {
            _source.PlayOnce(sound.Clip, sound.Volume, sound.Pitch);
        }
    }

    protected override void Build() => Node.Attach(_source);

    protected override void Initialize()
    {
        Log.Info("#SOUND SYSTEM#, Sound System is initializing...");
        EventManager.RegisterHandler<PlaySoundEvent>(OnPlaySound);
        Log.Info("#SOUND SYSTEM#, Sound System is initialized.");
    }

    protected override void DeInitialize() => EventManager.UnregisterHandler<PlaySoundEvent>(OnPlaySound);

    private void OnPlaySound(PlaySoundEvent request) => PlayUI(request.SoundType);
}
