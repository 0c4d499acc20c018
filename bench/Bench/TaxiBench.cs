using Game.Scenes;
using Game.Vehicle;
using Platform;
using Raylib_cs;
using static Bench.Measurement;
using Material = Platform.Material;

namespace Bench;

/// <summary>
/// The taxi scene "Gameplay Duplicate" with the taxi driving: a steady headless frame (time and allocations), and
/// in a window the drawn frame against a bare Raylib loop drawing the same meshes (one draw each, same lighting,
/// no interface), and the peak resident memory. The window part needs xvfb-run -a -s "-screen 0 1280x720x24".
/// </summary>
public static class TaxiBench
{
    private const int Frames = 120, Rounds = 6;

    public static void Run()
    {
        Headless();
        Windowed();
    }

    private static void Headless()
    {
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        host.Load(GameScenes.GameplayDuplicate);
        Drive();
        host.Step(600);
        var (ns, bytes) = Measure(600, () => host.Step());
        Report("taxi", "headless frame, taxi driving", ns / 1e6, "ms");
        Report("taxi", "  allocated per steady frame", bytes, "bytes");
    }

    private static void Drive()
    {
        var car = EngineObject.FindObjectOfType<CarController>()!;
        car.GetComponent<CarKeyboardInput>()!.enabled = false;
        car.throttle = 0.4f;
        car.steering = 0.1f;
    }

    private static void Windowed()
    {
        if (BenchWindow.Open("taxi", GameScenes.CreateRegistry(), GameScenes.GameplayDuplicate) is not { } host) return;
        Drive();
        for (int i = 0; i < 60; i++) host.Step();
        var bare = new SceneCopy();
        double engineMs = double.MaxValue, bareMs = double.MaxValue, bytes = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            var (ms, b) = BenchWindow.FrameTime(host.Step, Frames, 10);
            engineMs = Math.Min(engineMs, ms);
            bytes = Math.Min(bytes, b);
            bareMs = Math.Min(bareMs, BenchWindow.FrameTime(bare.Frame, Frames, 10).Ms);
        }
        Report("taxi", "window frame, taxi scene (engine)", engineMs, "ms");
        Report("taxi", "  same meshes drawn by a bare Raylib loop", bareMs, "ms");
        Report("taxi", "  engine / bare", engineMs / bareMs, "x");
        Report("taxi", "  allocated per steady frame", bytes, "bytes");
        Report("taxi", "  meshes in view drawn by the engine", host.Render.MeshesDrawn, "meshes");
        Report("taxi", "  meshes drawn by the bare loop", bare.Count, "meshes");
        host.Close();
        Report("taxi", "peak resident memory", BenchWindow.PeakResidentMegabytes(), "MB");
    }

    /// <summary>Every switched-on mesh of the scene as it stands now, drawn the way a hand-written Raylib program would.</summary>
    private sealed class SceneCopy
    {
        private readonly List<(Mesh Mesh, Matrix4x4 Model, Raylib_cs.Color Colour)> _draws = new();
        // Its own uploads, as a separate program would have; freed with the window.
        private readonly MeshLibrary _meshes = new();
        private Raylib_cs.Material _material = Raylib.LoadMaterialDefault();
        private readonly Vector3 _eye, _target;

        public SceneCopy()
        {
            foreach (var r in EngineObject.FindObjectsOfType<MeshRenderer>())
            {
                if (!r.isActiveAndEnabled) continue;
                var colour = (r.sharedMaterial ?? new Material("Default", Platform.Color.white)).color;
                _draws.Add((_meshes.Get(r.primitive), Matrix4x4.Transpose(r.transform.localToWorldMatrix), ColourConvert.ToRaylib(colour)));
            }
            var camera = Camera.main!.transform;
            _eye = camera.position;
            _target = camera.position + camera.forward * 10f;
            _material.Shader = BareLitShader.Load(_eye, Vector3.Transform(Vector3.UnitZ, Rotation.Euler(50f, -40f, 0f)), new Vector2(120f, 420f));
        }

        public int Count => _draws.Count;

        public unsafe void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(199, 224, 245, 255));
            var camera = new Camera3D(_eye, _target, Vector3.UnitY, 60f, CameraProjection.Perspective);
            Raylib.BeginMode3D(camera);
            foreach (var (mesh, model, colour) in _draws)
            {
                _material.Maps[0].Color = colour;
                Raylib.DrawMesh(mesh, _material, model);
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
    }
}
