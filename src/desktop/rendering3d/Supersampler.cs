using System.Diagnostics;
using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Smooths the world's edges by drawing it larger than the window and scaling it down.</summary>
/// <remarks>Under software GL this costs a third of what multisampling does. A machine that still lags gets a smaller factor.</remarks>
internal sealed class Supersampler : IDisposable
{
    private const float LongestSide = 4096;
    private const float FactorStep = 0.5f;
    private const int SlowFramesToGiveWay = 45;
    private static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(15);

    private RenderTexture2D _target;
    private float _factor = 2;
    private int _slowFrames;
    private long? _begun;

    /// <summary>Sends all drawing to a clear picture, until <see cref="End"/>.</summary>
    public void Begin()
    {
        var size = Vector2.Round(Screen.Size * Math.Clamp(LongestSide / MathF.Max(Screen.Size.X, Screen.Size.Y), 1, _factor));
        if (size != new Vector2(_target.Texture.Width, _target.Texture.Height))
        {
            Dispose();
            _target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        }

        _begun = Stopwatch.GetTimestamp();
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(default);
    }

    public void End() => Raylib.EndTextureMode();

    /// <summary>Lays the last picture over the window.</summary>
    public void Show()
    {
        var (upsideDown, window) = (new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height), new Rectangle(default, Screen.Size));
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(_target.Texture, upsideDown, window, default, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();

        // Software GL does the picture's work only when it is used, so this is where its cost shows.
        if (_begun is { } begun)
        {
            _begun = null;
            KeepPace(Stopwatch.GetElapsedTime(begun));
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);

    private void KeepPace(TimeSpan cost)
    {
        _slowFrames = Math.Max(0, _slowFrames + (cost > SlowFrame ? 1 : -1));
        if (_slowFrames == SlowFramesToGiveWay)
        {
            (_factor, _slowFrames) = (MathF.Max(1, _factor - FactorStep), 0);
        }
    }
}
