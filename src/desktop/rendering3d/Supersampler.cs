using System.Diagnostics;
using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Smooths the world's edges by drawing it larger than the window and scaling it down.</summary>
/// <remarks>
/// Under software GL this costs a third of what multisampling does. A machine that lags even so gets a smaller factor while
/// things move, and the full one again when they have come to rest.
/// </remarks>
internal sealed class Supersampler : IDisposable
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

    /// <summary>Sends all drawing to a clear picture, until <see cref="End"/>.</summary>
    public void Begin(bool isInMotion)
    {
        var factor = isInMotion ? _factorInMotion : FullFactor;
        IsReduced = factor < FullFactor;
        Resize(Vector2.Round(Screen.Size * Math.Clamp(LongestSide / MathF.Max(Screen.Size.X, Screen.Size.Y), 1, factor)));
        _begun = isInMotion ? Stopwatch.GetTimestamp() : null;
        Raylib.BeginTextureMode(Target);
        Raylib.ClearBackground(default);
    }

    public void End() => Raylib.EndTextureMode();

    /// <summary>Lays the last picture over the window.</summary>
    public void Show()
    {
        var picture = Target.Texture;
        var upsideDown = new Rectangle(0, 0, picture.Width, -picture.Height);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(picture, upsideDown, new Rectangle(default, Screen.Size), default, 0, Raylib_cs.Color.White);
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
        if (size != new Vector2(Target.Texture.Width, Target.Texture.Height))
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
