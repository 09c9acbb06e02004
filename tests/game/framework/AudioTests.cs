/*
 * Checks sound effects and music in a game that boots nothing but saving and audio. xUnit creates
 * the class anew for each test, so each has its own game, which Dispose closes. The tests flip the
 * switches on SoundSystem and MusicSystem and count or inspect the voices of the host.
 */
namespace PrismPush.Tests;

public sealed class AudioTests : IDisposable
{
    private static readonly SoundClip Clip = new("clip", () => []);

    private readonly TestGame _game = TestGame.Start(new() { Boot = BootAudioAlone });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sounds_overlap_and_obey_their_switch()
    {
        PlaySoundEvent.Create(SoundType.CoinGive);
        PlaySoundEvent.Create(SoundType.CoinGive);
        // None has no sound, and the last CoinGive comes after the switch is off, so two voices
        // remain. The looping music is left out of the count.
        PlaySoundEvent.Create(SoundType.None);
        Assert.False(Zubo.GetSystem<SoundSystem>().ChangeSoundStatus());
        PlaySoundEvent.Create(SoundType.CoinGive);

        Assert.Equal(2, _game.Host.Voices.Count(voice => !voice.Loops && !voice.HasEnded));
    }

    [Fact]
    public void The_music_loops_and_goes_on_from_where_it_was_switched_off()
    {
        var track = Assert.Single(_game.Host.Voices);
        Zubo.GetSystem<MusicSystem>().ChangeMusicStatus();
        // The same voice is paused and later resumed, which keeps its position; a new voice would
        // start from the beginning.
        Assert.True(track is { Loops: true, IsPaused: true });

        Zubo.GetSystem<MusicSystem>().ChangeMusicStatus();
        Assert.True(track is { IsPaused: false, HasEnded: false });
    }

    [Fact]
    public void Music_that_was_off_at_start_begins_when_it_is_switched_on()
    {
        Zubo.GetSystem<MusicSystem>().ChangeMusicStatus();
        // The switch survives the restart, so no music has begun when the sounds are counted, and
        // switching on must add exactly one.
        var before = _game.Restart().Sounds.Count;
        Zubo.GetSystem<MusicSystem>().ChangeMusicStatus();
        Assert.Equal(before + 1, _game.Sounds.Count);
    }

    /// <summary>
    /// Runs at each boot, so also on Restart. The SaveSystem is attached before the systems that
    /// are initialised after it.
    /// </summary>
    private static void BootAudioAlone(World world)
    {
        var node = new Node().Spawn().With(new SaveSystem());
        node.Attach(new SoundSystem([new(SoundType.CoinGive, Clip)])).Init();
        node.Attach(new MusicSystem([new(MusicType.Music1, Clip, Loop: true)])).Init();
    }
}
