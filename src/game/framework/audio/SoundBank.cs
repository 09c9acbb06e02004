using static PrismPush.Engine.Audio.Timbre;

namespace ZuboGames.Systems.Audio;

/// <summary>
/// The recipe of every sound effect. All are in C major, so that they agree with each other and with the music.
/// </summary>
public static class SoundBank
{
    // What comes in bursts is quiet, and only the rare events are loud.
    private const float Quiet = 0.22f, Medium = 0.38f, Loud = 0.55f;

    public static IReadOnlyList<Sound> Sounds { get; } =
    [
        Recipe(SoundType.ButtonClick, Medium, 0.12f, s => s.Note(0, 12, 0.11f, Wood, slide: 3)),
        Recipe(SoundType.ToggleButtonEnabled, Medium, 0.2f, s => s.Run(0, 0.06f, [12, 19], 0.13f, Wood)),
        Recipe(SoundType.ToggleButtonDisabled, Medium, 0.2f, s => s.Run(0, 0.06f, [14, 7], 0.13f, Wood)),
        Recipe(SoundType.CurrencyUpdate, Quiet, 0.1f, s => s.Note(0, 28, 0.09f, Bell)),
        Recipe(SoundType.PopupAppear, Medium, 0.32f, s => s
            .Note(0, 4, 0.12f, Pure, slide: 10).Note(0.08f, 19, 0.22f, Wood, 0.6f)),
        Recipe(SoundType.PopupDisappear, Quiet, 0.16f, s => s.Note(0, 14, 0.15f, Pure, slide: -12)),
        Recipe(SoundType.CoinGive, Quiet, 0.26f, s => s.Note(0, 26, 0.07f, Bell, 0.7f).Note(0.045f, 31, 0.2f, Bell)),

        Recipe(SoundType.BlockSelected, Medium, 0.1f, s => s.Note(0, 4, 0.09f, Wood, slide: 5)),
        Recipe(SoundType.BlockDeselected, Medium, 0.12f, s => s
            .Note(0, -3, 0.11f, Wood, slide: -4).Noise(0, 0.025f, 1400, 700, 0.2f)),
        Recipe(SoundType.BlockMoveToDoor, Medium, 0.7f, s => s
            .Noise(0, 0.4f, 600, 2600, 0.3f, attack: 0.1f).Run(0.04f, 0.06f, [12, 16, 19, 24], 0.3f, Wood).Echo(0.11f, 0.2f)),
        Recipe(SoundType.JumpDoor, Quiet, 0.3f, s => s.Note(0, -5, 0.2f, Pure, slide: 14).Note(0.18f, 7, 0.1f, Metal, 0.35f)),
        Recipe(SoundType.ChainStep, Medium, 0.22f, s => s
            .Run(0, 0.055f, [19, 16], 0.14f, Metal).Noise(0, 0.03f, 3500, 2500, 0.5f)),
        Recipe(SoundType.ChainBreak, Medium, 0.7f, s => s
            .Noise(0, 0.12f, 3000, 1200, 0.8f).Run(0, 0.04f, [21, 14, 19, 12], 0.18f, Metal, 0.6f)
            .Run(0.18f, 0.07f, [19, 24], 0.4f, Bell)),
        Recipe(SoundType.IceStep, Quiet, 0.18f, s => s.Noise(0, 0.04f, 5000, 3000, 0.6f).Note(0, 31, 0.16f, Glass)),
        Recipe(SoundType.IceBreak, Medium, 0.6f, s => s
            .Noise(0, 0.22f, 5200, 2200, 0.9f).Run(0.01f, 0.04f, [36, 28, 33, 26, 31, 24], 0.3f, Glass, 0.6f)),
        Recipe(SoundType.CrateStep, Medium, 0.2f, s => s.Run(0, 0.07f, [-8, -5], 0.1f, Wood).Noise(0, 0.05f, 900, 500, 0.5f)),
        Recipe(SoundType.CrateBreak, Loud, 0.5f, s => s
            .Noise(0, 0.3f, 1500, 300).Note(0, -15, 0.25f, Wood, 1.2f, -6).Run(0.06f, 0.055f, [0, -5, 2, -8], 0.12f, Wood, 0.5f)),
        Recipe(SoundType.TimerBombTick, Quiet, 0.09f, s => s.Note(0, 21, 0.07f, Wood).Noise(0, 0.015f, 2500, 2500, 0.4f)),
        Recipe(SoundType.TimerBombExplosion, Loud, 1.1f, s => s
            .Noise(0, 1, 900, 60).Noise(0, 0.15f, 2500, 600, 0.5f).Note(0, -17, 0.7f, Pure, 1.6f, -16)),

        Recipe(SoundType.WinConfetti, Loud, 2, s => s
            .Noise(0, 0.14f, 1800, 4000, 0.6f).Run(0.03f, 0.1f, [7, 12, 16, 19], 0.3f, Reed, 0.5f)
            .Run(0.48f, 0, [0, 12, 16, 19, 24], 1.2f, Reed, 0.3f)
            .Run(0.5f, 0.08f, [24, 28, 31, 36], 0.7f, Bell, 0.35f).Echo(0.16f, 0.22f)),
        Recipe(SoundType.FailWindowShow, Medium, 1.4f, s => s
            .Run(0, 0.2f, [7, 4, 2], 0.3f, Reed).Note(0.6f, -3, 0.75f, Reed, slide: -0.6f).Note(0.6f, -15, 0.75f, Pure, 0.6f)),

        Recipe(SoundType.HammerHit, Loud, 0.45f, s => s
            .Note(0, -12, 0.3f, Pure, 1.5f, -14).Noise(0, 0.18f, 2000, 400).Note(0, 7, 0.3f, Metal, 0.3f)),
        Recipe(SoundType.TimeFreeze, Medium, 1.5f, s => s
            .Noise(0, 1.1f, 5000, 1800, 0.25f, attack: 0.2f)
            .Run(0, 0.08f, [36, 33, 31, 28, 26, 24, 19], 0.6f, Glass, 0.5f).Echo(0.15f, 0.3f)),
        Recipe(SoundType.RocketFly, Medium, 0.8f, s => s
            .Noise(0, 0.8f, 400, 3200, attack: 0.15f).Note(0, 0, 0.75f, Reed, 0.25f, 19)),
        Recipe(SoundType.RocketHit, Loud, 0.55f, s => s.Noise(0, 0.5f, 1600, 150).Note(0, -10, 0.3f, Pure, 1.3f, -15)),
        Recipe(SoundType.Vacuum, Medium, 1.5f, s => s.Noise(0, 1.5f, 250, 1500, attack: 0.5f).Note(0, -17, 1.5f, Pad, 0.9f, 12)),
        Recipe(SoundType.VacuumPop, Medium, 0.11f, s => s.Note(0, 0, 0.1f, Pure, slide: 24)),
        Recipe(SoundType.ParachuteFall, Quiet, 1, s => s
            .Note(0, 24, 0.95f, Pure, slide: -12).Noise(0, 0.9f, 900, 400, 0.25f, attack: 0.25f)),
        Recipe(SoundType.PreboosterItemDisappear, Medium, 0.4f, s => s
            .Noise(0, 0.1f, 1200, 3000, 0.5f).Run(0, 0.05f, [21, 28], 0.3f, Bell)),
        Recipe(SoundType.PreboosterFly, Quiet, 0.5f, s => s
            .Noise(0, 0.5f, 900, 4000, 0.5f, attack: 0.12f).Note(0, 12, 0.45f, Pure, slide: 12)),

        Recipe(SoundType.BattlePassTokenGive, Quiet, 0.22f, s => s.Note(0, 19, 0.06f, Wood).Note(0.04f, 24, 0.17f, Bell)),
        Recipe(SoundType.BattlePassClaim, Medium, 1.1f, s => s
            .Run(0, 0.07f, [12, 19, 24, 28, 31], 0.55f, Bell).Echo(0.14f, 0.25f)),
        Recipe(SoundType.CanyonChaseSearch, Medium, 1.6f, s => s
            .Run(0, 0.12f, [0, 7, 2, 9, 4, 12, 7, 14, 9, 16], 0.16f, Wood).Run(1.2f, 0, [12, 19], 0.38f, Bell, 0.7f)),
        Recipe(SoundType.CanyonChaseLand, Quiet, 0.15f, s => s
            .Note(0, -8, 0.14f, Pure, slide: -7).Noise(0, 0.07f, 700, 300, 0.4f)),
        Recipe(SoundType.CanyonChaseFall, Quiet, 0.9f, s => s
            .Note(0, 19, 0.55f, Pure, slide: -17).Noise(0.55f, 0.33f, 1200, 350, 0.4f).Note(0.55f, -12, 0.15f, Pure, 0.8f, 12)),
    ];

    private static Sound Recipe(SoundType type, float peak, float seconds, Func<Score, Score> write) =>
        new(type, new SoundClip(type.ToString(), () => write(new Score(seconds)).Render(peak)));
}
