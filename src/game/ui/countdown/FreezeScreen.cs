/*
 * Shows and clears the frost and snow on behalf of TimePanel, which calls Show when a freeze
 * starts, HideDissolveAnimation for the thaw and Hide at the end.
 */
namespace ZuboGames.Game.Hud;

/// <summary>The frost around the window, and the snow in it, while the countdown is frozen.</summary>
public sealed class FreezeScreen : View
{
    private const float LastSnowSeconds = 2;

    private static readonly ParticleRecipe Snow = new()
    {
        Sprite = BoardArt.Snowflake,
        Rate = 35,
        Duration = float.PositiveInfinity,
        Area = new Vector3(Screen.ReferenceSize, 0),
        Heading = (250, 280),
        Speed = (60, 170),
        Lifetime = (1, 1.8f),
        Size = (18, 52),
        Spin = 70,
        Colors = [Color.White.Faded(0.75f), Color.Hex(0xBDEBFF, 0.6f)],
        SizeOverLife = ParticleRecipe.Twinkle,
    };

    private DissolveImage _frost = null!;
    private CanvasParticles _snow = null!;

    public void Show(float seconds)
    {
        // Cancels a snow stop still pending from an earlier thaw, which would otherwise cut off
        // the new snow.
        Node.KillTweens();
        _frost.Dissolve(from: 1, to: 0, seconds);
        PlaySoundEvent.Create(SoundType.TimeFreeze);
        Node.SetActive(true);
        _snow.Play();
    }

    public void HideDissolveAnimation(float seconds)
    {
        _frost.Dissolve(from: 0, to: 1, seconds);
        Node.KillTweens();
        // The snow recipe has no end of its own, so it is stopped here. In TimePanel's thaw of 3
        // seconds that happens after 2, one second before the frost is gone.
        Tween.After(LastSnowSeconds, _snow.Stop, Node).Unscaled();
    }

    public void Hide() => Node.SetActive(false);

    protected override void Build() => Root.Stretched().Add(
        _frost = new DissolveImage(Art.Frost).Stretched(),
        new RectNode("Snow").With(new CanvasParticles(Snow), out _snow));
}
