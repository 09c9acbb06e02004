using System.Diagnostics;
using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Smooths the world's edges by drawing it larger than the window and scaling it down.</summary>
/// <remarks>
/// Under software GL this costs a third of what multisampling does. A machine that lags even so gets a smaller factor while
/// things move, and the full one again when they have come to rest.
/// </remarks>
internal sealed class Supersampler(bool keepsPace) : IDisposable
{
    private const float FullFactor = 2;
    private const float FactorStep = 0.5f;
    private const float LongestSide = 4096;
    private const int FramesToChangePace = 30;

    private static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(14);
    private static readonly TimeSpan EasyFrame = TimeSpan.FromMilliseconds(7);

    private RenderTexture2D _full, _reduced;
    private float _factorInMotion = FullFactor;
    private int _lag;
    private long? _begun;

    /// <summary>Whether the last picture was drawn at less than the full factor.</summary>
    public bool IsReduced { get; private set; }

    private ref RenderTexture2D Target => ref IsReduced ? ref _reduced : ref _full;

    private Vector2 TargetSize => new(Target.Texture.Width, Target.Texture.Height);

    /// <summary>Sends all drawing to the picture, until <see cref="End"/>.</summary>
    /// <returns>Whether the picture still holds what was drawn last.</returns>
    public bool Begin(bool isInMotion)
    {
        var sizeBefore = TargetSize;
        var wasReduced = IsReduced;
        var factor = isInMotion ? _factorInMotion : FullFactor;
        IsReduced = factor < FullFactor;
        Resize(Vector2.Round(Screen.Size * Math.Clamp(LongestSide / MathF.Max(Screen.Size.X, Screen.Size.Y), 1, factor)));
        _begun = isInMotion && keepsPace ? Stopwatch.GetTimestamp() : null;
        Raylib.BeginTextureMode(Target);
        Rlgl.EnableScissorTest();
        return IsReduced == wasReduced && TargetSize == sizeBefore;
    }

    /// <summary>Clears some of the window's pixels in the picture, and confines drawing to them.</summary>
    public void Wipe(Rect area)
    {
        var factor = TargetSize / Screen.Size;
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
        var factor = TargetSize / Screen.Size;
        var upsideDown = new Rectangle(area.Min * factor, area.Size * factor * new Vector2(1, -1));
        var fromTheTop = new Rectangle(area.Min.X, Screen.Size.Y - area.Max.Y, area.Size);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(Target.Texture, upsideDown, fromTheTop, default, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();

        // Software GL does the picture's work only when it is used, so this is where its cost shows.
        if (_begun is { } begun)
        {
            _begun = null;
            KeepPace(Stopwatch.GetElapsedTime(begun));
        }
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_full);
        Raylib.UnloadRenderTexture(_reduced);
    }

    private void Resize(Vector2 size)
    {
        if (size != TargetSize)
        {
            Raylib.UnloadRenderTexture(Target);
            Target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
            Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Target.Texture, TextureWrap.Clamp);
        }
    }

    private void KeepPace(TimeSpan cost)
    {
        _lag += cost > SlowFrame ? 1 : cost < EasyFrame ? -1 : -Math.Sign(_lag);
        if (Math.Abs(_lag) == FramesToChangePace)
        {
            (_factorInMotion, _lag) = (Math.Clamp(_factorInMotion - Math.Sign(_lag) * FactorStep, 1, FullFactor), 0);
        }
    }
}
