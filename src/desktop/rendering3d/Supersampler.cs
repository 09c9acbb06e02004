using System.Diagnostics;
using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Smooths the world's edges by drawing it larger than the window and scaling it down.</summary>
/// <remarks>
/// Under software GL this costs far less than multisampling does. A machine that lags even so gets a smaller factor while
/// things move, and the full one again when they have come to rest. A smaller factor draws into a corner of the same
/// picture, so that it takes no memory of its own.
/// </remarks>
internal sealed class Supersampler(bool keepsPace) : IDisposable
{
    private const float FullFactor = 2;
    private const float GlimpseFactor = 1;
    private const float FactorStep = 0.5f;
    private const float LongestSide = 4096;
    private const int FramesToChangePace = 30;

    private static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(14);
    private static readonly TimeSpan EasyFrame = TimeSpan.FromMilliseconds(7);

    private RenderTexture2D _target;
    private float _factorInMotion = FullFactor;
    private int _lag;
    private long? _begun;

    // The corner of the picture that holds the world, in its pixels.
    private Vector2 _drawn;

    /// <summary>Whether the last picture was drawn at less than the full factor.</summary>
    public bool IsReduced { get; private set; }

    /// <summary>Sends all drawing to the picture, until <see cref="End"/>.</summary>
    /// <returns>Whether the picture still holds what was drawn last.</returns>
    public bool Begin(Sharpness sharpness)
    {
        var factor = sharpness switch
        {
            Sharpness.InMotion => _factorInMotion,
            Sharpness.Glimpse => GlimpseFactor,
            _ => FullFactor,
        };
        var (full, drawn) = (SizeAt(FullFactor), SizeAt(factor));
        var isIntact = !Resize(full) && drawn == _drawn;
        (_drawn, IsReduced) = (drawn, drawn != full);
        _begun = sharpness == Sharpness.InMotion && keepsPace ? Stopwatch.GetTimestamp() : null;
        Raylib.BeginTextureMode(_target);
        Rlgl.Viewport(0, 0, (int)drawn.X, (int)drawn.Y);
        Rlgl.EnableScissorTest();
        return isIntact;
    }

    /// <summary>Clears some of the window's pixels in the picture, and confines drawing to them.</summary>
    public void Wipe(Rect area)
    {
        var factor = _drawn / Screen.Size;
        var (min, max) = (Vector2.Round(area.Min * factor), Vector2.Round(area.Max * factor));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        Raylib.ClearBackground(default);
    }

    public void End()
    {
        Rlgl.DisableScissorTest();
        Raylib.EndTextureMode();
    }

    /// <summary>Lays a part of the last picture over the window.</summary>
    public void Show(Rect area)
    {
        var factor = _drawn / Screen.Size;
        var upsideDown = new Rectangle(area.Min * factor, area.Size * factor * new Vector2(1, -1));
        var fromTheTop = new Rectangle(area.Min.X, Screen.Size.Y - area.Max.Y, area.Size);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(_target.Texture, upsideDown, fromTheTop, default, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();

        // Software GL does the picture's work only when it is used, so this is where its cost shows.
        if (_begun is { } begun)
        {
            _begun = null;
            KeepPace(Stopwatch.GetElapsedTime(begun));
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);

    private static Vector2 SizeAt(float factor) =>
        Vector2.Round(Screen.Size * Math.Clamp(LongestSide / MathF.Max(Screen.Size.X, Screen.Size.Y), 1, factor));

    /// <returns>Whether the picture was made anew.</returns>
    private bool Resize(Vector2 size)
    {
        if (size == new Vector2(_target.Texture.Width, _target.Texture.Height))
        {
            return false;
        }

        Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        return true;
    }

    private void KeepPace(TimeSpan cost)
    {
        _lag += cost > SlowFrame ? 1 : cost < EasyFrame ? -1 : -Math.Sign(_lag);
        if (Math.Abs(_lag) == FramesToChangePace)
        {
            (_factorInMotion, _lag) = (Math.Clamp(_factorInMotion - Math.Sign(_lag) * FactorStep, 1, FullFactor), 0);
        }
    }

    /// <summary>How finely the world is drawn.</summary>
    public enum Sharpness
    {
        /// <summary>At its finest, once things have come to rest.</summary>
        Full,

        /// <summary>As finely as the machine keeps up with while things move.</summary>
        InMotion,

        /// <summary>Coarsely, for the first picture after the world was out of view, which shows through a fading cover.</summary>
        Glimpse,
    }
}
