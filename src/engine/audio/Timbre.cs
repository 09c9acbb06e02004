namespace PrismPush.Engine.Audio;

/// <summary>The voice of a synthesised note: its overtones, and how quickly it swells.</summary>
/// <param name="Attack">Seconds to full strength; the note then dies away over its length.</param>
/// <param name="Partials">
/// Each a multiple of the pitch, with its strength and how much sooner than the note it dies. Upper partials that die
/// sooner make the note darken as it rings, as a closing filter would.
/// </param>
public sealed record Timbre(float Attack, params (float Ratio, float Gain, float Damping)[] Partials)
{
    public static readonly Timbre Pure = new(0.004f, (1, 1, 1));
    public static readonly Timbre Wood = new(0.002f, (1, 1, 1), (4, 0.3f, 4), (9.2f, 0.06f, 9));
    public static readonly Timbre Bell = new(0.002f, (1, 1, 1), (2, 0.35f, 1.6f), (3, 0.14f, 2.4f), (5.4f, 0.05f, 4));
    public static readonly Timbre Glass = new(0.001f, (1, 1, 1), (2.32f, 0.4f, 1.8f), (4.25f, 0.15f, 3));
    public static readonly Timbre Metal = new(0.001f, (1, 1, 1), (1.48f, 0.7f, 1.4f), (2.76f, 0.45f, 2), (4.1f, 0.2f, 3));
    public static readonly Timbre Reed = new(0.02f, (1, 1, 0.6f), (2, 0.4f, 0.8f), (3, 0.25f, 1), (4, 0.1f, 1.3f));

    /// <summary>Three slightly detuned voices that beat slowly against each other, under a little of the octave.</summary>
    public static readonly Timbre Pad = new(
        0.7f, (1, 0.6f, 0.35f), (1.004f, 0.45f, 0.35f), (0.996f, 0.45f, 0.35f), (2, 0.14f, 0.6f), (3, 0.04f, 0.8f));

    /// <summary>A soft plucked string or a mallet: bright at the strike, round soon after.</summary>
    public static readonly Timbre Pluck = new(0.003f, (1, 1, 1), (2, 0.4f, 2.2f), (3, 0.2f, 3.2f), (4, 0.08f, 4.5f));

    /// <summary>A round bass whose overtones let it be heard on small speakers.</summary>
    public static readonly Timbre Bass = new(0.006f, (1, 1, 0.6f), (2, 0.55f, 1.2f), (3, 0.3f, 1.8f), (4, 0.12f, 2.6f));

    /// <summary>A warm brass section for fanfares: its overtones bloom after the attack.</summary>
    public static readonly Timbre Brass = new(
        0.03f, (1, 1, 0.5f), (2, 0.65f, 0.6f), (3, 0.45f, 0.8f), (4, 0.28f, 1.1f), (5, 0.16f, 1.4f), (6, 0.08f, 1.8f))
    {
        Vibrato = 0.08f,
    };

    /// <summary>The tune's voice: a breathy whistle with a slow vibrato.</summary>
    public static readonly Timbre Lead = new(
        0.018f, (1, 1, 0.35f), (1.003f, 0.25f, 0.4f), (2, 0.28f, 0.7f), (3, 0.14f, 1), (4, 0.05f, 1.4f))
    {
        Vibrato = 0.12f,
    };

    /// <summary>Semitones by which the pitch wavers, once the note has sounded for a moment.</summary>
    public float Vibrato { get; init; }
}
