using Platform;
using Raylib_cs;
using static Bench.BenchWindow;
using static Bench.Measurement;
using Color = Platform.Color;
using Material = Platform.Material;

namespace Bench;

/// <summary>
/// A frame of 500 lit boxes and 50 panel rectangles drawn by the engine, against a bare Raylib loop drawing the
/// same boxes at their best (<see cref="BareScene"/>: instanced by colour, only those in view, the same shader)
/// and the same rectangles; allocations per steady frame; peak resident memory.
/// Needs a display: run under xvfb-run -a -s "-screen 0 1280x720x24".
/// </summary>
public static class RenderBench
{
    private const int Columns = 25, Rows = 20, Panels = 50, Frames = 100, Rounds = 8;
    private static readonly Vector3 Eye = new(36f, 30f, -30f);
    private static readonly Vector3 LookAt = new(36f, 0f, 30f);

    private sealed class Panels50 : IOverlayRenderer
    {
        public int OverlayOrder => 0;

        public void DrawOverlay(int screenWidth, int screenHeight) => DrawPanels();
    }

    public static void Run()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Boxes", BuildBoxes);
        // Matched to the bare loop: no multisampling, no shadows, a flat clear.
        if (BenchWindow.Open("render", scenes, "Boxes") is not { } host) return;
        host.Render.AddOverlay(new Panels50());
        var camera = Camera.main!;

        var bareLoop = new BareScene(host, DrawPanels);
        double engineMs = double.MaxValue, bareMs = double.MaxValue, bytes = 0;
        // Short alternating rounds, best of each: other work on the machine shows up as slow rounds, not as a bias.
        for (int round = 0; round < Rounds; round++)
        {
            var (ms, b) = FrameTime(host.Step, Frames);
            engineMs = Math.Min(engineMs, ms);
            bytes = round == 0 ? b : Math.Min(bytes, b);
            bareMs = Math.Min(bareMs, FrameTime(bareLoop.Frame, Frames).Ms);
        }
        Report("render", "frame, 500 lit boxes + 50 panels (engine)", engineMs, "ms");
        Report("render", "frame, same drawn by a bare Raylib loop", bareMs, "ms");
        Report("render", "  engine / bare", engineMs / bareMs, "x");
        Report("render", "  allocated per steady frame", bytes, "bytes");
        Report("render", "  boxes the engine drew per frame", host.Render.MeshesDrawn, "boxes");

        camera.clearFlags = CameraClearFlags.Skybox;
        host.Engine.Display.SetQualityLevel(5, true);
        Report("render", "frame at quality 5 with sky and shadows", FrameTime(host.Step, Frames).Ms, "ms");

        bareLoop.Unload();
        host.Close();
        Report("render", "peak resident memory", PeakResidentMegabytes(), "MB");
    }

    private static void BuildBoxes()
    {
        var materials = new[] { "#F4B6A6", "#A8D5E2", "#F9E4A0", "#C6B8E8", "#B5E3B0" }.Select(h => new Material("Box", Color.FromHex(h))).ToArray();
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.78f, 0.88f, 0.96f);
        camera.transform.position = Eye;
        camera.transform.LookAt(LookAt);
        new GameObject("Sun").AddComponent<Light>().transform.rotation = Rotation.Euler(50f, -30f, 0f);
        for (int i = 0; i < Columns * Rows; i++)
        {
            var box = Primitive.Create(PrimitiveType.Cube, "Box", materials[i % materials.Length]);
            box.transform.position = BoxPosition(i);
            box.transform.localScale = new Vector3(2f, 1f + i % 4, 2f);
        }
    }

    private static Vector3 BoxPosition(int i) => new(i % Columns * 3f, 0.5f + i % 4 * 0.5f, i / Columns * 3f);

    private static void DrawPanels()
    {
        for (int i = 0; i < Panels; i++)
            Raylib.DrawRectangle(20 + i % 10 * 120, 20 + i / 10 * 40, 110, 32, new Raylib_cs.Color(0, 0, 0, 160));
    }
}
