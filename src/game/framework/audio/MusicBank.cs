/*
 * Composes the game's single track in code. Render walks the 32 bars that Bars lays out from Form
 * twice: first for chords, bass, drums and the bell tune, then for the whistled tune, which goes
 * into a part of its own so that the echo reaches nothing else. Tables give times in beats and
 * pitches in semitones from a C; the methods turn beats into seconds as they write notes into the
 * shared Score. The tables build on one another, so their order in the class matters.
 */
using static PrismPush.Engine.Audio.Timbre;

namespace ZuboGames.Systems.Audio;

/// <summary>
/// The music: thirty-two bars in C major of bass, chords, a rippling pluck, soft drums and a whistled hook, arranged so
/// that it breathes (verses, then the hook twice) and comes round to its start without a seam.
/// </summary>
public static class MusicBank
{
    /// <summary>
    /// At 120 beats a minute a beat is 0.5 s and a bar 2 s. Changing the tempo moves every note,
    /// but drum hits keep their lengths, which are in seconds.
    /// </summary>
    private const float Beat = 60f / 120;
    private const float Bar = 4 * Beat;
    /// <summary>
    /// Just under SoundBank's Medium peak of 0.38; music and effects share a default volume of
    /// 0.75.
    /// </summary>
    private const float Peak = 0.36f;
    private const float RoomSend = 0.3f;

    /// <summary>
    /// Each chord needs four notes, because Ripple indexes 0 to 3. All voicings stay between -5 and
    /// 9, so the harmony moves in small steps while the bass leaps.
    /// </summary>
    private static readonly Chord C = new(-24, [-5, 0, 4, 7]), Am = new(-27, [-3, 0, 4, 9]), F = new(-19, [-3, 0, 5, 9]);
    private static readonly Chord G = new(-17, [-5, -1, 2, 7]), Em = new(-20, [-5, -1, 4, 7]), Dm = new(-22, [-3, 2, 5, 9]);

    // Tunes are bars of (beat, pitch, beats held).
    private static readonly (float Beat, float Pitch, float Length)[][] Verse =
    [
        [(0, 16, 1), (1, 19, 1), (2, 24, 1.5f), (3.5f, 23, 0.5f)],
        [(0, 21, 1.5f), (1.5f, 19, 0.5f), (2, 16, 2)],
        [(0, 17, 1), (1, 21, 1), (2, 24, 1), (3, 21, 1)],
        [(0, 23, 2), (2, 19, 1), (3, 14, 1)],
    ];

    /// <summary>
    /// Static fields are set in textual order, so Verse must stand above this, as Hook must above
    /// HookHome. The first two bars are the same arrays as Verse's, and an edit there changes both.
    /// </summary>
    private static readonly (float Beat, float Pitch, float Length)[][] VerseTurn =
    [
        Verse[0],
        Verse[1],
        [(0, 17, 1), (1, 21, 1), (2, 17, 1), (3, 14, 1)],
        [(0, 19, 1.5f), (1.5f, 21, 0.5f), (2, 23, 2)],
    ];

    /// <summary>The hook: a rising call over F and G, answered higher over E minor and A minor.</summary>
    private static readonly (float Beat, float Pitch, float Length)[][] Hook =
    [
        [(0, 21, 1), (1, 19, 0.5f), (1.5f, 21, 0.5f), (2, 24, 1.5f), (3.5f, 21, 0.5f)],
        [(0, 23, 1.5f), (1.5f, 21, 0.5f), (2, 19, 2)],
        [(0, 19, 0.5f), (0.5f, 21, 0.5f), (1, 23, 1), (2, 28, 1.5f), (3.5f, 26, 0.5f)],
        [(0, 24, 1.5f), (1.5f, 23, 0.5f), (2, 21, 2)],
    ];

    private static readonly (float Beat, float Pitch, float Length)[][] HookHome =
    [
        Hook[0],
        [(0, 23, 1.5f), (1.5f, 24, 0.5f), (2, 26, 2)],
        [(0, 28, 1.5f), (1.5f, 26, 0.5f), (2, 24, 2)],
        [(0, 19, 1), (1, 16, 1)],
    ];

    /// <summary>
    /// The last bar spells G major (D, B, G) instead of resting on C, which pulls the ear back to
    /// the C chord that opens the loop.
    /// </summary>
    private static readonly (float Beat, float Pitch, float Length)[][] HookRoundAgain =
        [.. HookHome[..3], [(0, 26, 1), (1, 23, 1), (2, 19, 2)]];

    /// <summary>Four-bar phrases in order. The drums drop back at the start, so the loop seems to take a breath.</summary>
    private static readonly Phrase[] Form =
    [
        new([C, Am, F, G], [], Groove.Light),
        new([C, Am, F, G], Verse, Groove.Steady, Bells: true),
        new([F, G, Em, Am], Hook, Groove.Full),
        new([F, G, C, C], HookHome, Groove.Full, Fill: true),
        new([C, Am, F, G], Verse, Groove.Steady),
        new([C, Am, Dm, G], VerseTurn, Groove.Steady, Fill: true),
        new([F, G, Em, Am], Hook, Groove.Full),
        new([F, G, C, G], HookRoundAgain, Groove.Full, Fill: true),
    ];

    /// <summary>Which note of the chord the pluck plays on each half beat.</summary>
    private static readonly int[] Ripple = [0, 2, 1, 3, 2, 1, 3, 2];

    public static IReadOnlyList<Music> Tracks { get; } =
        [new(MusicType.Music1, new SoundClip(nameof(MusicType.Music1), Render)) { Loop = true }];

    /// <summary>
    /// The bass treats Steady and Full alike, while the hi-hat noise treats Light and Steady alike.
    /// </summary>
    private enum Groove
    {
        Light,
        Steady,
        Full,
    }

    private static float[] Render()
    {
        // Eight phrases of four 2 s bars make 64 s.
        var score = new Score(Form.Length * 4 * Bar, loops: true);
        foreach (var (start, bar, phrase) in Bars())
        {
            var chord = phrase.Chords[bar];
            Chords(score, start, chord);
            Bassline(score, start, chord, phrase.Groove);
            Drums(score, start, phrase.Groove, fill: bar == 3 && phrase.Fill);
            if (phrase is { Bells: true, Tune.Length: > 0 })
            {
                Tune(score, start, phrase.Tune[bar], bells: true);
            }
        }

        // Only the whistled tune echoes, three quarters of a beat behind, so that the beat stays tight.
        return score.Part(lead =>
            {
                // The opening phrase has no tune, so the length test keeps Tune[bar] from running
                // past an empty array.
                foreach (var (start, bar, phrase) in Bars().Where(bar => bar.Phrase is { Bells: false, Tune.Length: > 0 }))
                {
                    Tune(lead, start, phrase.Tune[bar], bells: false);
                }

                return lead.Echo(0.75f * Beat, 0.28f);
            })
            .Render(Peak, RoomSend);
    }

    /// <summary>
    /// Bar 3 of phrase 2, both counted from zero, starts at (2 * 4 + 3) * 2 = 22 s.
    /// </summary>
    private static IEnumerable<(float Start, int Bar, Phrase Phrase)> Bars() =>
        Form.SelectMany((phrase, index) => Enumerable.Range(0, 4).Select(bar => ((index * 4 + bar) * Bar, bar, phrase)));

    private static void Chords(Score score, float start, Chord chord)
    {
        // A gap of 0 sounds the three notes together. They last 2.4 s in a 2 s bar, so each chord
        // overlaps the next.
        score.Run(start, 0, chord.Notes[..3], 1.2f * Bar, Pad, 0.12f);
        foreach (var (step, note) in Ripple.Index())
        {
            score.Note(start + step * Beat / 2, chord.Notes[note] + 12, Beat, Pluck, step % 2 == 0 ? 0.11f : 0.075f);
        }
    }

    private static void Bassline(Score score, float start, Chord chord, Groove groove)
    {
        if (groove == Groove.Light)
        {
            score.Note(start, chord.Bass, 3 * Beat, Bass, 0.5f).Note(start + 3 * Beat, chord.Bass + 7, Beat, Bass, 0.35f);
            return;
        }

        // Root, fifth (+7) and octave (+12). Each length stops short of the next start, for
        // example 1.3 beats before the note at 1.5, which keeps the line bouncing.
        score.Note(start, chord.Bass, 1.3f * Beat, Bass, 0.5f)
            .Note(start + 1.5f * Beat, chord.Bass, 0.45f * Beat, Bass, 0.35f)
            .Note(start + 2 * Beat, chord.Bass + 7, 0.9f * Beat, Bass, 0.42f)
            .Note(start + 3 * Beat, chord.Bass + 12, 0.45f * Beat, Bass, 0.32f)
            .Note(start + 3.5f * Beat, chord.Bass + 7, 0.45f * Beat, Bass, 0.32f);
    }

    private static void Drums(Score score, float start, Groove groove, bool fill)
    {
        float[] kicks = groove switch { Groove.Light => [0], Groove.Steady => [0, 2.5f], _ => [0, 1.5f, 2.5f] };
        foreach (var beat in kicks)
        {
            Kick(score, start + beat * Beat);
        }

        if (groove != Groove.Light)
        {
            Snare(score, start + 2 * Beat, 1);
        }

        // Eight half-beats, with the offbeats louder.
        for (var half = 0; half < 8; half++)
        {
            var at = start + half * Beat / 2;
            var offbeat = half % 2 == 1;
            if (groove == Groove.Full)
            {
                score.Noise(at, 0.05f, 6000, 5600, offbeat ? 0.1f : 0.055f, width: 1);
            }
            else
            {
                score.Noise(at, 0.08f, 5200, 4800, offbeat ? 0.08f : 0.045f, attack: 0.02f, width: 1);
            }
        }

        if (fill)
        {
            // Four falling toms lead into the next phrase.
            foreach (var (step, pitch) in new[] { 0f, -3, -7, -10 }.Index())
            {
                // The float division spreads the toms over beats 3, 3.25, 3.5 and 3.75; with
                // integers all four would land on beat 3.
                score.Thump(start + (3 + step / 4f) * Beat, pitch + 7, pitch - 5, 0.22f, 0.22f);
            }
        }
        else if (groove == Groove.Full)
        {
            // A faint pickup snare, left out of fill bars because the last tom falls on the same
            // 3.75.
            Snare(score, start + 3.75f * Beat, 0.35f);
        }
    }

    private static void Kick(Score score, float at) =>
        score.Thump(at, -8, -31, 0.38f, 0.6f).Noise(at, 0.01f, 2600, 1800, 0.06f);

    /// <summary>
    /// The gain scales drum body and noise together, so a quiet snare keeps its character.
    /// </summary>
    private static void Snare(Score score, float at, float gain) =>
        score.Thump(at, 7, -2, 0.12f, 0.22f * gain).Noise(at, 0.2f, 2400, 1500, 0.3f * gain, width: 1.2f);

    private static void Tune(Score score, float start, (float Beat, float Pitch, float Length)[] notes, bool bells)
    {
        foreach (var (beat, pitch, length) in notes)
        {
            if (bells)
            {
                score.Note(start + beat * Beat, pitch, (length + 1) * Beat, Bell, 0.26f);
            }
            else
            {
                // Holding 0.3 of a beat extra ties the notes together: a half-beat note lasts 0.4
                // s, not 0.25. A faint bell an octave up doubles it.
                score.Note(start + beat * Beat, pitch, (length + 0.3f) * Beat, Lead, 0.3f)
                    .Note(start + beat * Beat, pitch + 12, (length + 1) * Beat, Bell, 0.05f);
            }
        }
    }

    private sealed record Chord(float Bass, float[] Notes);

    /// <summary>
    /// Chords holds four entries, one per bar, and Tune four or none. Bells also decides which pass
    /// of Render plays the tune, and so whether it echoes.
    /// </summary>
    private sealed record Phrase(
        Chord[] Chords, (float Beat, float Pitch, float Length)[][] Tune, Groove Groove, bool Bells = false, bool Fill = false);
}
