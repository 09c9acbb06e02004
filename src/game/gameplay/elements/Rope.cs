/*
 * Holds one rope's data and plays its fall, after which only the renderer is switched off, so
 * scissors under CutPoint can still shrink away.
 */
namespace ZuboGames.Game.LevelElements;

/// <summary>One coloured rope around a group.</summary>
public sealed partial class Rope(RopeData data, BlockData look) : Component
{
    private const float FallDuration = 0.2f;

    public RopeData Data => data;

    public Tween PlayCompleteAnimation() =>
        _renderer.DOBlendShape(0, 100, FallDuration).WithEase(Ease.OutCubic).OnComplete(() => _renderer.Enabled = false);
}
