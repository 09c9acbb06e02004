namespace PrismPush.Engine.Audio;

/// <summary>
/// The one small room that every sound and the music are heard in, so that they seem to come from the same place: a few
/// damped echoes that blur into a short tail, about a third of a second long.
/// </summary>
public static class Room
{
    // Delays in samples, prime so that their echoes never line up and ring.
    private static readonly int[] Combs = [557, 593, 641, 677, 719, 757];
    private static readonly int[] Diffusers = [223, 173];

    private const float Feedback = 0.74f;
    private const float Diffusion = 0.5f;

    // How much of each echo's brightness the walls take away; a soft room has no hiss in its tail.
    private const float Damping = 0.45f;

    // Keeps the tail at about the level of what feeds it.
    private const float WetScale = 0.12f;

    /// <summary>Adds the room's answer to the samples, <paramref name="send"/> as loud as they are.</summary>
    /// <param name="loops">The tail of the end is heard at the start, so that a loop stays seamless.</param>
    public static void Apply(float[] samples, float send, bool loops)
    {
        var combs = Combs.Select(length => new float[length]).ToArray();
        var diffusers = Diffusers.Select(length => new float[length]).ToArray();
        var lows = new float[Combs.Length];
        var places = new int[Combs.Length + Diffusers.Length];
        if (loops)
        {
            // A first pass leaves the room ringing with the end, as it is when the loop comes round.
            foreach (var sample in samples)
            {
                Answer(sample);
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += send * Answer(samples[i]);
        }

        float Answer(float input)
        {
            var sum = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                var index = Advance(c, line.Length);
                var echo = line[index];
                lows[c] = echo * (1 - Damping) + lows[c] * Damping;
                line[index] = input + lows[c] * Feedback;
                sum += echo;
            }

            sum *= WetScale;
            for (var d = 0; d < diffusers.Length; d++)
            {
                var line = diffusers[d];
                var index = Advance(combs.Length + d, line.Length);
                var delayed = line[index];
                line[index] = sum + delayed * Diffusion;
                sum = delayed - sum;
            }

            return sum;
        }

        int Advance(int line, int length)
        {
            var index = places[line];
            places[line] = index + 1 == length ? 0 : index + 1;
            return index;
        }
    }
}
