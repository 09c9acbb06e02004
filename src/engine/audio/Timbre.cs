namespace PrismPush.Engine.Audio;

/// <summary>The voice of a synthesised note: its overtones, and how quickly it swells.</summary>
/// <param name="Attack">Seconds to full strength; the note then dies away over its length.</param>
/// <param name="Partials">Each a multiple of the pitch, with its strength and how much sooner than the note it dies.</param>
public sealed record Timbre(float Attack, params (float Ratio, float Gain, float Damping)[] Partials)
{
    public static readonly Timbre Pure = new(0.004f, (1, 1, 1));
    public static readonly Timbre Wood = new(0.002f, (1, 1, 1), (4, 0.3f, 4), (9.2f, 0.06f, 9));
    public static readonly Timbre Bell = new(0.002f, (1, 1, 1), (2, 0.35f, 1.6f), (3, 0.14f, 2.4f), (5.4f, 0.05f, 4));
    public static readonly Timbre Glass = new(0.001f, (1, 1, 1), (2.32f, 0.4f, 1.8f), (4.25f, 0.15f, 3));
    public static readonly Timbre Metal = new(0.001f, (1, 1, 1), (1.48f, 0.7f, 1.4f), (2.76f, 0.45f, 2), (4.1f, 0.2f, 3));
    public static readonly Timbre Reed = new(0.02f, (1, 1, 0.6f), (2, 0.4f, 0.8f), (3, 0.25f, 1), (4, 0.1f, 1.3f));
    public static readonly Timbre Pad = new(0.7f, (1, 0.6f, 0.45f), (1.004f, 0.4f, 0.45f), (2, 0.12f, 0.7f));
}
