using static PrismPush.Engine.Audio.Timbre;

namespace ZuboGames.Systems.Audio;

/// <summary>
/// The recipe of every sound effect. Each is layered: a body that says what happened (a knock, a clink, a rush of air), a
/// tone in C major that agrees with the other sounds and the music, and a touch of noise for the moment of contact. All
/// are heard in the same room as the music.
/// </summary>
public static class SoundBank
{
    // What comes in bursts is quiet, and only the rare events are loud.
    private const float Quiet = 0.22f, Medium = 0.38f, Loud = 0.55f;

    // A tap is over in a tenth of a second, so it needs a higher peak to be heard as loud as the rest.
    private const float Tap = 0.48f;

    private const float RoomSend = 0.2f;

    // Room for the room's answer to die away after the sound itself.
    private const float RoomTail = 0.15f;

    /// <summary>When each splinter of a breaking board cracks, and how high.</summary>
    private static readonly (float At, float Hertz)[] Splits =
    [
        (0.012f, 2600), (0.03f, 1800), (0.041f, 3400), (0.06f, 2200), (0.078f, 1500),
        (0.1f, 3000), (0.118f, 2000), (0.14f, 2700), (0.17f, 1700), (0.2f, 2400),
    ];

    public static IReadOnlyList<Sound> Sounds { get; } =
    [
        // A small button: a bright tick as it goes down, and a softer one a moment later as it comes back up.
        Recipe(SoundType.ButtonClick, Tap, 0.07f, s => s
            .Noise(0, 0.006f, 4200, 3600, 0.5f, attack: 0.0005f).Note(0, 24, 0.035f, Wood, 0.7f)
            .Noise(0.03f, 0.005f, 3200, 2800, 0.25f, attack: 0.0005f).Note(0.03f, 19, 0.03f, Wood, 0.35f)),

        Recipe(SoundType.ToggleButtonEnabled, Medium, 0.2f, s => s
            .Thump(0, 12, 4, 0.05f, 0.5f).Run(0, 0.06f, [12, 19], 0.13f, Pluck, 0.8f).Note(0.06f, 31, 0.12f, Bell, 0.2f)
            .Noise(0, 0.015f, 3000, 2200, 0.2f)),
        Recipe(SoundType.ToggleButtonDisabled, Medium, 0.2f, s => s
            .Thump(0, 9, 0, 0.05f, 0.5f).Run(0, 0.06f, [14, 7], 0.13f, Pluck, 0.8f).Noise(0.06f, 0.03f, 1400, 800, 0.2f)),
        Recipe(SoundType.CurrencyUpdate, Quiet, 0.1f, s => s
            .Note(0, 28, 0.09f, Bell, 0.8f).Note(0.01f, 35, 0.07f, Glass, 0.25f).Noise(0, 0.01f, 4500, 4000, 0.15f)),
        Recipe(SoundType.PopupAppear, Medium, 0.3f, s => s
            .Thump(0, 0, 12, 0.08f, 0.5f).Note(0, 7, 0.12f, Pure, 0.6f, slide: 12).Note(0.07f, 19, 0.22f, Bell, 0.45f)
            .Note(0.07f, 24, 0.2f, Pluck, 0.25f).Noise(0, 0.12f, 1200, 3500, 0.18f, attack: 0.04f)),
        Recipe(SoundType.PopupDisappear, Quiet, 0.16f, s => s
            .Note(0, 14, 0.15f, Pure, 0.8f, slide: -12).Noise(0, 0.14f, 3200, 900, 0.25f, attack: 0.02f)
            .Thump(0.05f, 4, -5, 0.06f, 0.3f)),

        // A clink of two small coins: a fourth up, bright and short.
        Recipe(SoundType.CoinGive, Quiet, 0.28f, s => s
            .Note(0, 23, 0.06f, Metal, 0.5f).Note(0.05f, 28, 0.22f, Bell, 0.9f).Note(0.05f, 35, 0.18f, Glass, 0.25f)
            .Noise(0, 0.012f, 5000, 4500, 0.3f).Noise(0.05f, 0.01f, 5500, 5000, 0.2f)),

        // Lifting a block: a soft pop that rises, as if it came away from the board.
        Recipe(SoundType.BlockSelected, Tap, 0.1f, s => s
            .Note(0, 7, 0.08f, Pure, 0.8f, slide: 9).Note(0, 19, 0.06f, Pluck, 0.25f, slide: 9).Thump(0, 0, 12, 0.04f, 0.3f)),

        // Setting a block down: a dull, low knock, as of something landing on felt.
        Recipe(SoundType.BlockDeselected, Tap, 0.12f, s => s
            .Part(p => p.Thump(0, 2, -12, 0.1f).Note(0, -5, 0.1f, Wood, 0.5f).Noise(0, 0.02f, 900, 400, 0.3f)
                .Lowpass(1500, 600))),

        Recipe(SoundType.BlockMoveToDoor, Medium, 0.6f, s => s
            .Noise(0, 0.4f, 500, 3000, 0.45f, attack: 0.08f, width: 1.2f).Thump(0, -5, 7, 0.1f, 0.35f)
            .Part(p => p.Run(0.05f, 0.06f, [12, 16, 19, 24], 0.28f, Pluck, 0.55f).Note(0.26f, 31, 0.3f, Bell, 0.3f)
                .Echo(0.11f, 0.2f))),
        Recipe(SoundType.JumpDoor, Quiet, 0.3f, s => s
            .Note(0, -5, 0.2f, Pure, 0.8f, slide: 14).Note(0, 7, 0.2f, Pluck, 0.3f, slide: 12)
            .Note(0.18f, 7, 0.1f, Metal, 0.35f).Thump(0.18f, 0, -10, 0.08f, 0.4f).Noise(0.18f, 0.02f, 3000, 2000, 0.2f)),
        Recipe(SoundType.ChainStep, Medium, 0.22f, s => s
            .Run(0, 0.055f, [19, 16], 0.14f, Metal, 0.7f).Noise(0, 0.03f, 3500, 2500, 0.5f)
            .Noise(0.055f, 0.025f, 3800, 2800, 0.35f).Thump(0, 7, -3, 0.05f, 0.3f)),
        Recipe(SoundType.ChainBreak, Medium, 0.7f, s => s
            .Noise(0, 0.14f, 3000, 1200, 0.7f).Thump(0, 5, -12, 0.12f, 0.5f)
            .Run(0, 0.035f, [21, 14, 19, 12, 16], 0.18f, Metal, 0.55f)
            .Part(p => p.Run(0.18f, 0.07f, [19, 24, 28], 0.4f, Bell, 0.7f).Echo(0.12f, 0.2f))),
        Recipe(SoundType.IceStep, Quiet, 0.18f, s => s
            .Noise(0, 0.04f, 5000, 3000, 0.55f).Note(0, 31, 0.16f, Glass, 0.8f).Note(0.02f, 36, 0.1f, Glass, 0.3f)
            .Thump(0, 12, 2, 0.03f, 0.25f)),
        Recipe(SoundType.IceBreak, Medium, 0.6f, s => s
            .Noise(0, 0.25f, 5200, 2000, 0.8f).Thump(0, 0, -12, 0.12f, 0.45f)
            .Run(0.01f, 0.035f, [36, 28, 33, 26, 31, 24, 28], 0.3f, Glass, 0.55f)
            .Noise(0.08f, 0.3f, 5000, 3500, 0.2f, width: 0.9f)),
        Recipe(SoundType.CrateStep, Medium, 0.2f, s => s
            .Thump(0, -5, -15, 0.09f, 0.7f).Run(0, 0.07f, [-8, -5], 0.1f, Wood, 0.6f).Noise(0, 0.05f, 900, 500, 0.45f)
            .Noise(0.07f, 0.03f, 1100, 600, 0.25f)),

        // Boards giving way: a first crack, splinters tearing, and the loose boards knocking as they fall.
        Recipe(SoundType.CrateBreak, Loud, 0.55f, s => Splinters(s, Splits, 1)
            .Noise(0, 0.02f, 3000, 1500, 0.8f, attack: 0.0005f).Thump(0, 0, -12, 0.08f, 0.6f).Note(0, -8, 0.12f, Wood, 0.6f)
            .Run(0.16f, 0.07f, [-5, 0, -8, 4, -1], 0.07f, Wood, 0.5f)),

        // A dry, high woodblock that cuts through the music without being loud.
        Recipe(SoundType.TimerBombTick, Quiet, 0.09f, s => s
            .Note(0, 21, 0.07f, Wood, 0.9f).Note(0, 33, 0.04f, Metal, 0.2f).Noise(0, 0.012f, 3200, 2500, 0.35f)
            .Thump(0, 12, 5, 0.03f, 0.25f)),

        // A deep boom that rolls away: a crack at its front, a drop to the lowest note, and a rumble that dies slowly.
        Recipe(SoundType.TimerBombExplosion, Loud, 1.3f, s => s
            .Noise(0, 0.05f, 1800, 600, 0.35f, attack: 0.0005f).Thump(0, -8, -33, 0.5f, 1.4f)
            .Note(0, -24, 0.7f, Bass, 0.3f, slide: -5)
            .Part(p => p.Noise(0.02f, 1.3f, 160, 40, 1.2f, attack: 0.03f, width: 1.2f)
                .Noise(0.3f, 0.9f, 140, 40, 0.7f, attack: 0.12f, width: 1.2f)
                .Noise(0.6f, 0.7f, 120, 35, 0.45f, attack: 0.12f, width: 1.2f).Lowpass(500, 120))),

        // A confetti pop, a brass call up to a held C major chord, bells and a shimmer over it.
        Recipe(SoundType.WinConfetti, Loud, 1.9f, s => s
            .Noise(0, 0.12f, 1800, 4000, 0.5f).Thump(0, 0, -12, 0.12f, 0.45f)
            .Run(0.03f, 0.1f, [7, 12, 16, 19], 0.28f, Brass, 0.45f)
            .Run(0.45f, 0, [0, 7, 12, 16, 19], 1.2f, Brass, 0.28f).Note(0.45f, -12, 1.2f, Bass, 0.5f)
            .Part(p => p.Run(0.48f, 0.08f, [24, 28, 31, 36], 0.7f, Bell, 0.35f).Echo(0.16f, 0.22f))
            .Noise(0.45f, 1, 5000, 3500, 0.12f, attack: 0.01f, width: 1.3f)),

        // Four falling brass notes, the last sagging, as a filter closes over them.
        Recipe(SoundType.FailWindowShow, Medium, 1.4f, s => s
            .Part(p => p.Run(0, 0.2f, [7, 4, 2], 0.3f, Brass, 0.8f).Note(0.6f, -3, 0.75f, Brass, 0.9f, slide: -0.6f)
                .Lowpass(2500, 700, 0.3f))
            .Note(0.6f, -15, 0.75f, Bass, 0.5f).Thump(0.6f, -10, -20, 0.2f, 0.3f)),

        // A mallet on a plank: a hard, dry knock with the plank's hollow ring under it, and a small bounce after.
        Recipe(SoundType.HammerHit, Loud, 0.3f, s => s
            .Noise(0, 0.01f, 3000, 2000, 1, attack: 0.0005f).Thump(0, 7, -7, 0.09f, 0.7f)
            .Note(0, -5, 0.22f, Wood).Note(0, 7, 0.12f, Wood, 0.6f).Note(0, 19, 0.06f, Wood, 0.45f)
            .Thump(0.075f, 4, -8, 0.05f, 0.4f).Note(0.075f, 7, 0.06f, Wood, 0.3f)),
        Recipe(SoundType.TimeFreeze, Medium, 1.5f, s => s
            .Noise(0, 1.1f, 5000, 1800, 0.22f, attack: 0.2f)
            .Part(p => p.Run(0, 0.08f, [36, 33, 31, 28, 26, 24, 19], 0.6f, Glass, 0.5f).Echo(0.15f, 0.3f))
            .Run(0.05f, 0, [24, 28, 31], 1.3f, Pad, 0.25f).Thump(0, 14, 2, 0.06f, 0.3f)),
        Recipe(SoundType.RocketFly, Medium, 0.8f, s => s
            .Noise(0, 0.8f, 400, 3200, attack: 0.15f).Note(0, 0, 0.75f, Reed, 0.25f, 19)
            .Noise(0, 0.6f, 200, 600, 0.4f, attack: 0.1f, width: 1.3f).Note(0, -12, 0.7f, Pure, 0.2f, 12)),
        Recipe(SoundType.RocketHit, Loud, 0.55f, s => s
            .Noise(0, 0.5f, 1600, 150).Thump(0, -10, -28, 0.35f, 1.1f).Noise(0, 0.05f, 3500, 2500, 0.4f)
            .Note(0.01f, 7, 0.25f, Metal, 0.2f)),
        Recipe(SoundType.Vacuum, Medium, 1.5f, s => s
            .Noise(0, 1.5f, 250, 1500, attack: 0.5f).Note(0, -17, 1.5f, Pad, 0.9f, 12).Note(0, -5, 1.4f, Reed, 0.12f, 12)
            .Noise(0.2f, 1.2f, 2000, 4000, 0.15f, attack: 0.6f, width: 1.2f)),
        Recipe(SoundType.VacuumPop, Tap, 0.11f, s => s
            .Note(0, 0, 0.1f, Pure, 0.8f, slide: 24).Thump(0, 5, 19, 0.05f, 0.5f).Noise(0, 0.02f, 1500, 3000, 0.25f)),
        Recipe(SoundType.ParachuteFall, Quiet, 1, s => s
            .Note(0, 24, 0.9f, Lead, 0.6f, slide: -12).Noise(0, 0.9f, 900, 400, 0.25f, attack: 0.25f)
            .Thump(0.85f, 0, -10, 0.12f, 0.3f)),
        Recipe(SoundType.PreboosterItemDisappear, Medium, 0.4f, s => s
            .Noise(0, 0.1f, 1200, 3000, 0.5f).Run(0, 0.05f, [21, 28], 0.3f, Bell, 0.8f).Note(0.08f, 33, 0.25f, Glass, 0.25f)
            .Thump(0, 0, 14, 0.05f, 0.3f)),
        Recipe(SoundType.PreboosterFly, Quiet, 0.5f, s => s
            .Noise(0, 0.5f, 900, 4000, 0.5f, attack: 0.12f).Note(0, 12, 0.45f, Pure, 0.6f, slide: 12)
            .Note(0.33f, 31, 0.16f, Bell, 0.3f)),

        Recipe(SoundType.BattlePassTokenGive, Quiet, 0.22f, s => s
            .Note(0, 19, 0.06f, Wood, 0.7f).Note(0.04f, 24, 0.17f, Bell).Note(0.04f, 31, 0.12f, Glass, 0.2f)
            .Noise(0.04f, 0.015f, 4500, 4000, 0.2f)),
        Recipe(SoundType.BattlePassClaim, Medium, 1.1f, s => s
            .Part(p => p.Run(0, 0.07f, [12, 19, 24, 28, 31], 0.55f, Bell).Echo(0.14f, 0.25f))
            .Run(0.28f, 0, [0, 7, 12, 16], 0.7f, Brass, 0.22f).Noise(0, 0.1f, 1500, 4000, 0.3f)
            .Thump(0, 0, -10, 0.1f, 0.35f)),

        // A wheel of plucks and clicks that slows onto a bright landing.
        Recipe(SoundType.CanyonChaseSearch, Medium, 1.6f, s => Ticks(s, 0, 0.12f, 10, 2800)
            .Run(0, 0.12f, [0, 7, 2, 9, 4, 12, 7, 14, 9, 16], 0.16f, Pluck)
            .Run(1.2f, 0, [12, 19], 0.38f, Bell, 0.7f).Note(1.2f, 24, 0.38f, Glass, 0.25f).Thump(1.2f, 0, -12, 0.1f, 0.35f)),
        Recipe(SoundType.CanyonChaseLand, Quiet, 0.15f, s => s
            .Thump(0, -6, -20, 0.12f, 0.8f).Note(0, -8, 0.14f, Pure, 0.4f, slide: -7).Noise(0, 0.07f, 700, 300, 0.4f)),
        Recipe(SoundType.CanyonChaseFall, Quiet, 0.9f, s => s
            .Note(0, 19, 0.55f, Lead, 0.7f, slide: -17).Noise(0.1f, 0.45f, 1500, 500, 0.25f, attack: 0.2f)
            .Noise(0.55f, 0.33f, 1200, 350, 0.4f).Thump(0.55f, -6, -22, 0.3f, 0.8f)),
    ];

    /// <summary>Short, narrow cracks of noise, each fainter than the one before, and a little longer or shorter.</summary>
    private static Score Splinters(Score score, (float At, float Hertz)[] cracks, float gain)
    {
        foreach (var (index, (at, hertz)) in cracks.Index())
        {
            var length = 0.008f + (0.002f * (index % 3));
            score.Noise(at, length, hertz, 0.7f * hertz, gain * MathF.Pow(0.85f, index), attack: 0.0005f, width: 0.5f);
        }

        return score;
    }

    private static Score Ticks(Score score, float at, float gap, int count, float hertz)
    {
        for (var i = 0; i < count; i++)
        {
            score.Noise(at + i * gap, 0.012f, hertz, hertz * 0.8f, 0.3f);
        }

        return score;
    }

    private static Sound Recipe(SoundType type, float peak, float seconds, Func<Score, Score> write) =>
        new(type, new SoundClip(type.ToString(), () => write(new Score(seconds + RoomTail)).Render(peak, RoomSend)));
}
