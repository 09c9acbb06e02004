/*
 * Opens a plain window and prints figures about it on standard output, which BareTrial reads from
 * a child process. Run presents the picture once and reports that; with "all" it goes on to time
 * frames of turning cubes, then the processor time of a still picture, then peak memory.
 * MeshFrameMs must come before IdleCores, whose frame cap stays set and would slow the mesh
 * frames. DrawPicture begins a frame and leaves it open, so its callers add what they want and end
 * it with EndDrawing, which presents it.
 */
using System.CommandLine;
using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;
using Color = Raylib_cs.Color;

namespace PrismPush.DevKit.Bench;

/// <summary>
/// The window that the game is measured against: of the game's size and drawn by the same libraries, with one SVG picture
/// and 120 lit meshes, and nothing of the game.
/// </summary>
internal sealed class BareWindowCommand : Command
{
    /// <summary>What it prints once its first picture is on the screen.</summary>
    public const string ShownLine = "shown";

    private const int Width = 540, Height = 960;
    private const int PictureSide = 320;
    private const int Columns = 10, Rows = 12;
    private const int FramesMeasured = 200;
    private const int IdleFrameRate = 60;

    private static readonly TimeSpan IdleWatch = TimeSpan.FromSeconds(20);

    /// <summary>
    /// raylib finds the attributes and the two matrices by these names and fills them in itself.
    /// Turning the normal by matModel alone is right only while poses rotate and move; an uneven
    /// scale would bend the normals.
    /// </summary>
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 normal;
        void main()
        {
            normal = mat3(matModel) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// A face turned away from the light keeps 0.35 of its tint, one turned to it gets all of it,
    /// and the gloss adds at most 0.3. The tint is set anew for each mesh.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec3 normal;
        uniform vec4 tint;
        out vec4 colour;
        void main()
        {
            vec3 toLight = normalize(vec3(0.3, 0.5, 0.8));
            vec3 n = normalize(normal);
            float diffuse = max(dot(n, toLight), 0.0);
            float gloss = pow(max(dot(reflect(-toLight, n), vec3(0.0, 0.0, 1.0)), 0.0), 24.0);
            colour = vec4(tint.rgb * (0.35 + 0.65 * diffuse) + vec3(0.3 * gloss), 1.0);
        }
        """;

    private readonly Argument<string> _part = new("PART") { Description = "start, or all." };

    public BareWindowCommand()
        : base("bare-window", "Opens the bare window that the bench measures the game against.")
    {
        Hidden = true;
        _part.AcceptOnlyFromAmong("start", "all");
        Arguments.Add(_part);
        SetAction(line => Run(isStartOnly: line.GetValue(_part) == "start"));
    }

    private static int Run(bool isStartOnly)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Flags count only if set before InitWindow. The full run goes without vertical sync,
        // which would hold its mesh frames to the monitor's rate.
        Raylib.SetConfigFlags(isStartOnly ? ConfigFlags.VSyncHint : 0);
        Raylib.InitWindow(Width, Height, "Bare window");
        var picture = LoadPicture(Content.PathOf("art/icons/play.svg"));
        DrawPicture(picture);
        Raylib.EndDrawing();
        // Printed only after EndDrawing has presented the frame, because BareTrial stops its clock
        // at this line.
        Console.WriteLine(ShownLine);
        if (!isStartOnly)
        {
            // BareTrial.Figures takes only lines of two parts split by one space, and looks
            // nowhere else for these names.
            Console.WriteLine($"frame_ms {MeshFrameMs(picture):0.###}");
            Console.WriteLine($"idle_cores {IdleCores(picture):0.###}");
            // Read last, so that the peak covers both measurements above.
            Console.WriteLine($"rss_mb {Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20):0.#}");
        }

        Raylib.UnloadTexture(picture);
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>
    /// Skia rasterises the SVG, and the pixels reach raylib as a PNG in memory.
    /// </summary>
    private static Texture2D LoadPicture(string path)
    {
        using var svg = new SKSvg();
        var document = svg.Load(path) ?? throw new InvalidOperationException($"Cannot read {path}.");
        using var bitmap = new SKBitmap(PictureSide, PictureSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            var bounds = document.CullRect;
            canvas.Clear(SKColors.Transparent);
            // The canvas applies the later call to a point first: the picture's corner moves to
            // the origin, then the whole is scaled. With bounds from 10 to 74, the point 74
            // becomes 64 and then 320. Each axis has its own scale, so a picture that is not
            // square is stretched.
            canvas.Scale(PictureSide / bounds.Width, PictureSide / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(document);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        var image = Raylib.LoadImageFromMemory(".png", png.ToArray());
        var texture = Raylib.LoadTextureFromImage(image);
        // The texture has its own copy in graphics memory by now.
        Raylib.UnloadImage(image);
        return texture;
    }

    private static void DrawPicture(Texture2D picture)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(0x1B, 0x12, 0x55, 0xFF));
        Raylib.DrawTexture(picture, (Width - PictureSide) / 2, (Height - PictureSide) / 2, Color.White);
    }

    /// <summary>The median time of a frame of the meshes and the picture, drawn as fast as it can.</summary>
    private static double MeshFrameMs(Texture2D picture)
    {
        var shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        var mesh = Raylib.GenMeshCube(1.8f, 1.8f, 0.8f);
        var tint = Raylib.GetShaderLocation(shader, "tint");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        var camera = new Camera3D(new(0, 0, 40), default, Vector3.UnitY, 40, CameraProjection.Perspective);
        var times = new List<double>();
        for (var frame = 0; frame < FramesMeasured; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            DrawPicture(picture);
            Raylib.BeginMode3D(camera);
            for (var i = 0; i < Columns * Rows; i++)
            {
                // Centres the grid on the origin: i = 0 gives (-4.5, -5.5) and i = 119 gives (4.5,
                // 5.5). The row relies on whole-number division.
                var (x, y) = (i % Columns - (Columns - 1) / 2f, i / Columns - (Rows - 1) / 2f);
                // Each cube turns about its own centre before it is moved, a little further in
                // every frame. Centres lie 2 apart and cubes are 1.8 wide.
                var pose = Matrix4x4.CreateRotationY(0.3f * x / Columns + frame * 0.01f) * Matrix4x4.CreateTranslation(2 * x, 2 * y, 0);
                var colour = new Vector4(0.5f + x / Columns, 0.5f + y / Rows, 0.8f, 1);
                Raylib.SetShaderValue(shader, tint, colour, ShaderUniformDataType.Vec4);

                // System.Numerics keeps the translation in the last row, raylib in the last
                // column.
                Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(pose));
            }

            Raylib.EndMode3D();
            Raylib.EndDrawing();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Raylib.UnloadShader(shader);
        // Of 200 sorted times this takes index 100, the upper of the middle two.
        return times.Order().ElementAt(times.Count / 2);
    }

    /// <summary>The cores that the window uses to present its one picture at 60 frames a second.</summary>
    private static double IdleCores(Texture2D picture)
    {
        // From here on EndDrawing waits out the rest of each sixtieth of a second.
        Raylib.SetTargetFPS(IdleFrameRate);
        var process = Process.GetCurrentProcess();
        var (before, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        while (clock.Elapsed < IdleWatch)
        {
            DrawPicture(picture);
            Raylib.EndDrawing();
        }

        // Process keeps the values it has read until it is refreshed.
        process.Refresh();
        // Processor time of all threads over time passed: 2 s of work in 20 s is 0.1 cores.
        return (process.TotalProcessorTime - before) / clock.Elapsed;
    }
}
