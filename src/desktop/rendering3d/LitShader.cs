/*
 * Compiles the shared shader sources with one set of features switched on, and looks up the
 * uniform locations once. Place enables the program and must come before Paint and Light, because
 * uniforms go to whichever program is enabled.
 */
using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>
/// One variant of the lighting shader. Each is compiled apart, as software GL pays even for branches not taken.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private readonly Shader _shader;
    private readonly int _model, _normalModel, _viewProjection, _clipPlane, _swell;
    private readonly int _color, _shadeAndGloss, _sheenPlane, _hueShift;

    public LitShader(Features features)
    {
        // None drops out, as anding with 0 gives 0. Clipped and Unlit together yield the lines
        // "#define CLIPPED" and "#define UNLIT", for the fragment shader only.
        var defines = Enum.GetValues<Features>().Where(feature => (features & feature) != 0)
            .Select(feature => $"\n#define {feature.ToString().ToUpperInvariant()}");
        var fragment = Content.ReadText("shaders/lit.frag");
        // Goes in after the first line, because GLSL wants a version directive ahead of everything
        // else.
        fragment = fragment.Insert(fragment.IndexOf('\n'), string.Concat(defines));
        _shader = Raylib.LoadShaderFromMemory(Content.ReadText("shaders/lit.vert"), fragment);

        (_model, _normalModel, _viewProjection) = (Find("model"), Find("normalModel"), Find("viewProjection"));
        (_clipPlane, _sheenPlane, _swell) = (Find("clipPlane"), Find("sheenPlane"), Find("swell"));
        (_color, _shadeAndGloss, _hueShift) = (Find("color"), Find("shadeAndGloss"), Find("hueShift"));
    }

    /// <summary>How many variants there can be: one for each combination of features.</summary>
    public const int VariantCount = (int)(Features.Flat | Features.Clipped | Features.Iridescent | Features.Unlit) + 1;

    /// <summary>
    /// Each value is a bit of its own and each name becomes a define. VariantCount is 15 + 1 = 16,
    /// and a new feature must be added to its sum.
    /// </summary>
    [Flags]
    public enum Features
    {
        None = 0,
        Flat = 1,
        Clipped = 2,
        Iridescent = 4,
        Unlit = 8,
    }

    public void Place(in Matrix4x4 model, in Matrix4x4 viewProjection, Plane clip, float swell)
    {
        Rlgl.EnableShader(_shader.Id);
        Matrix4x4.Invert(model, out var inverse);

        // Raylib's matrices are the transposes of ours.
        Rlgl.SetUniformMatrix(_model, Matrix4x4.Transpose(model));
        // Normals need the inverse's transpose; transposing again for Raylib cancels that, which
        // leaves the plain inverse.
        Rlgl.SetUniformMatrix(_normalModel, inverse);
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        Set(_clipPlane, new Vector4(clip.Normal, clip.D), ShaderUniformDataType.Vec4);
        Set(_swell, swell, ShaderUniformDataType.Float);
    }

    public void Paint(Vector4 color) => Set(_color, color, ShaderUniformDataType.Vec4);

    public void Light(Vector4 shadeAndGloss, Vector4 sheenPlane, float hueShift)
    {
        Set(_shadeAndGloss, shadeAndGloss, ShaderUniformDataType.Vec4);
        Set(_sheenPlane, sheenPlane, ShaderUniformDataType.Vec4);
        Set(_hueShift, hueShift, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// The value is a parameter on the stack, so its address can be taken without pinning.
    /// </summary>
    private static unsafe void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged =>
        Rlgl.SetUniform(location, &value, (int)type, 1);

    /// <summary>
    /// A uniform that a variant does not use gives -1, which GL ignores when it is set.
    /// </summary>
    private int Find(string uniform) => Raylib.GetShaderLocation(_shader, uniform);
}
