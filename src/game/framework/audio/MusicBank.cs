namespace ZuboGames.Systems.Audio;

/// <summary>The music: sixteen calm bars of soft chords, a rippling marimba and a music-box tune.</summary>
public static class MusicBank
{
    private const float Beat = 60f / 72;
    private const float Bar = 4 * Beat;
    private const float Peak = 0.24f;

    private static readonly Chord C = new(-24, [-5, 0, 4, 7]), Am = new(-27, [-3, 0, 4, 9]), F = new(-19, [-3, 0, 5, 9]);
    private static readonly Chord G = new(-17, [-5, -1, 2, 7]), Em = new(-20, [-5, -1, 4, 7]), Dm = new(-22, [-3, 2, 5, 9]);

    /// <summary>Each bar's chord, and its tune as pitches on beats.</summary>
    private static readonly (Chord Chord, (float Beat, float Pitch)[] Tune)[] Bars =
    [
        (C, [(0, 16), (1.5f, 19), (2, 21), (3, 19)]),
        (Am, [(0, 16), (2, 12), (3.5f, 14)]),
        (F, [(0, 12), (1.5f, 9), (2, 12), (3, 16)]),
        (G, [(0, 14)]),
        (C, [(0, 16), (1.5f, 19), (2, 21), (3, 24)]),
        (Em, [(0, 23), (1, 19), (2, 16)]),
        (F, [(0, 21), (1.5f, 19), (2, 16), (3, 12)]),
        (G, [(0, 14), (3, 19)]),
        (F, [(0, 21), (2, 24), (3, 21)]),
        (C, [(0, 19), (2.5f, 16)]),
        (Dm, [(0, 17), (1.5f, 21), (2, 17), (3, 14)]),
        (Am, [(0, 16), (3, 12)]),
        (F, [(0, 9), (1, 12), (2, 16), (3, 21)]),
        (G, [(0, 19), (2, 14), (3, 16)]),
        (C, [(0, 12)]),
        (G, []),
    ];

    /// <summary>Which note of the chord the marimba plays on each half beat.</summary>
    private static readonly int[] Ripple = [0, 2, 1, 3, 2, 1, 3, 2];

    public static IReadOnlyList<Music> Tracks { get; } =
        [new(MusicType.Music1, new SoundClip(nameof(MusicType.Music1), Render)) { Loop = true }];

    private static float[] Render()
    {
        var score = new Score(Bars.Length * Bar, loops: true);
        foreach (var (index, (chord, tune)) in Bars.Index())
        {
            var start = index * Bar;
            score.Run(start, 0, chord.Notes[..3], 1.25f * Bar, Timbre.Pad, 0.2f);
            score.Note(start, chord.Bass, 2.5f * Beat, Timbre.Reed, 0.3f)
                .Note(start + 2.5f * Beat, chord.Bass + 7, 1.5f * Beat, Timbre.Reed, 0.2f);
            foreach (var (step, note) in Ripple.Index())
            {
                score.Note(start + step * Beat / 2, chord.Notes[note], Beat, Timbre.Wood, step % 2 == 0 ? 0.2f : 0.13f);
            }

            foreach (var (beat, pitch) in tune)
            {
                score.Note(start + beat * Beat, pitch, 2.5f * Beat, Timbre.Bell, 0.36f);
            }
        }

        return score.Echo(0.75f * Beat, 0.25f).Render(Peak);
    }

    private sealed record Chord(float Bass, float[] Notes);
}
