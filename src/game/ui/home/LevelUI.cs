namespace ZuboGames.Game.Home;

/// <summary>One level on the trail: its number on a tile in the colour of its hardness, locked or else pulsing.</summary>
public sealed class LevelUI : RectNode
{
    private const float PulseGrowth = 0.1f, PulsePeriod = 2;

    public LevelUI(int level, Hardness hardness, bool isLocked) : base(nameof(LevelUI))
    {
        var hue = hardness.HueOr(isLocked ? Hue.Blue : Hue.Green);
        var tile = new Image(hue.Button).Sized(164, 150).Add(
            Kit.Text($"{level}", hue.Lettering(68), maxWidth: 128).At(0, 8),
            hardness == Hardness.Normal ? null : Kit.Picture(Art.Flame, 72).Anchored(Anchor.TopLeft, 10, -6),
            isLocked ? Kit.Picture(Art.Lock, 64).Anchored(Anchor.BottomRight, -10, 16) : null);

        this.Add(
            isLocked ? null : Kit.Rays(380),
            isLocked ? null : new Image(Art.Glow) { Color = Theme.Sunshine }.Sized(340),
            new Image(Art.Glow) { Color = Theme.Ink.Faded(0.6f), KeepsAspect = false }.Sized(270, 100).At(0, -68),
            tile);
        if (!isLocked)
        {
            // On the ambient clock, as every endless motion, so that a home screen left alone lets the window sleep.
            tile.Swelling(PulseGrowth, PulsePeriod);
        }
    }
}
