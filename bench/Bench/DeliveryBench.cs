/*
 * Times the delivery level twice: headless, then in an uncapped window where engine frames and a
 * bare copy of the scene take turns. Both halves load the level and let a Ride set the bike moving
 * before anything is timed. The InstancedCopy gathers its meshes, camera matrices and lighting
 * from the live scene in its constructor, so it must be built after the ride has started; its
 * frames then replay those stored lists without stepping the engine.
 */
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Vehicle;
using Platform;
using Raylib_cs;
using static Bench.Measurement;
using Material = Platform.Material;

namespace Bench;

/// <summary>
/// The delivery scene "Gameplay" with the bike riding level 1: a steady headless frame (time and allocations), and in a
/// window the drawn frame against a bare Raylib loop that draws the same meshes the way a careful hand-written program
/// would (grouped into instanced draws, only those in the camera's view, with the engine's own lit shader, no
/// interface, no map, no sky), and the peak resident memory. The window part needs xvfb-run -a -s "-screen 0 1280x720x24".
/// </summary>
public static class DeliveryBench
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
        host.Engine.MakeCurrent();
        PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 1);
        host.Load(GameScenes.Gameplay);
        Action step = () => host.Step();
        var ride = Ride.Start(step);
        var (ns, bytes) = Measure(400, () => ride.Frame(step));
        Report("bike", "headless frame, bike riding", ns / 1e6, "ms");
        Report("bike", "  allocated per steady frame", bytes, "bytes");
    }

    private static void Windowed()
    {
        if (BenchWindow.Open("bike", GameScenes.CreateRegistry(), GameScenes.MainMenu) is not { } host) return;
        PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 1);
        SceneManager.LoadScene(GameScenes.Gameplay);
        Action step = () => host.Step();
        var ride = Ride.Start(step);
        var bare = new InstancedCopy();
        // Each figure keeps its lowest round, so one disturbed round cannot raise it; time and
        // bytes may therefore come from different rounds.
        double engineMs = double.MaxValue, bareMs = double.MaxValue, bytes = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            // Engine and bare loop alternate within a round, so a slow drift in the machine's
            // speed touches both sides of the ratio.
            var (ms, b) = BenchWindow.FrameTime(() => ride.Frame(step), Frames, 10);
            engineMs = Math.Min(engineMs, ms);
            bytes = Math.Min(bytes, b);
            bareMs = Math.Min(bareMs, BenchWindow.FrameTime(bare.Frame, Frames, 10).Ms);
        }
        Report("bike", "window frame, delivery scene (engine)", engineMs, "ms");
        Report("bike", "  same meshes, bare instanced Raylib loop", bareMs, "ms");
        Report("bike", "  engine / bare", engineMs / bareMs, "x");
        Report("bike", "  allocated per steady frame", bytes, "bytes");
        // Both counts belong to the last frame each side drew. The copy's camera stays where it
        // was built while the engine's follows play, so they need not match.
        Report("bike", "  meshes in view drawn by the engine", host.Render.MeshesDrawn, "meshes");
        Report("bike", "  meshes in view drawn by the bare loop", bare.Drawn, "meshes");
        host.Close();
        // The peak covers the whole process so far, the headless half included.
        Report("bike", "peak resident memory", BenchWindow.PeakResidentMegabytes(), "MB");
    }

    /// <summary>Level 1 under way: the objective closed and the throttle held; the bike goes back to the start before it reaches the stall.</summary>
    internal sealed class Ride
    {
        private LevelHandler _level = null!;
        private BikeController _bike = null!;
        private int _frames;

        public static Ride Start(Action step)
        {
            step();
            step();
            var ride = new Ride { _level = EngineObject.FindObjectOfType<LevelHandler>()! };
            ride._level.closeObjective();
            step();
            ride._bike = ride._level.CurrentVehicle!.GetComponent<BikeController>()!;
            EngineObject.FindObjectOfType<MobileControlsButtons>()!.RacePressedDown();
            // Sixty untimed frames get the bike up to speed; they count towards the restart below.
            for (int i = 0; i < 60; i++) ride.Frame(step);
            return ride;
        }

        public void Frame(Action step)
        {
            // The count includes the 60 frames from Start, so the first restart falls on the 90th
            // frame after it. In the window a round is 10 + 120 frames: round one spans 61 to 190
            // and holds the restart at 150, while round four spans 451 to 580 and holds none.
            if (++_frames % 150 == 0)
            {
                // Index 1 has to agree with the SelectedLevel that both callers store before
                // loading.
                var start = _level.levels[1].StartingPos!;
                _bike.Restart(start.position, start.rotation);
            }
            step();
        }
    }

    /// <summary>Every switched-on mesh the main camera may see, frozen as it stands now, culled and drawn in instanced groups each frame.</summary>
    private sealed class InstancedCopy
    {
        private readonly List<(Material Material, PrimitiveType Primitive, Matrix4x4 World, Vector3 Centre, float Radius)> _meshes = new();
        private readonly GpuPrograms _programs = new();
        private readonly MeshBatch _batch = new();
        private readonly Matrix4x4 _view, _projection;
        private readonly FrameLighting _lighting;
        private readonly Raylib_cs.Color _clear;

        public int Drawn { get; private set; }

        public InstancedCopy()
        {
            var camera = Camera.main!;
            foreach (var r in EngineObject.FindObjectsOfType<MeshRenderer>())
            {
                if (!r.isActiveAndEnabled || (camera.cullingMask & (1 << r.gameObject.layer)) == 0) continue;
                var material = r.sharedMaterial;
                // Only opaque shapes are kept, so the see-through ones are missing from the copy's
                // count too.
                if (material == null || material.color.a < 0.999f) continue;
                var world = r.transform.localToWorldMatrix;
                // Bounds are worked out once in world space, which holds only because the stored
                // places never change.
                var (centre, radius, _) = CameraPass.Bounds(world, r);
                _meshes.Add((material, r.primitive, world, centre, radius));
            }
            var look = QualityLook.Current;
            // The nearer limit wins: a draw distance of 200 gives 210, even if the camera's far
            // plane is 1000.
            float far = MathF.Min(camera.farClipPlane, look.drawDistance * 1.05f);
            _view = camera.worldToCameraMatrix;
            _projection = ViewMath.Perspective(camera.fieldOfView, camera.aspect, camera.nearClipPlane, far);
            _lighting = CameraPass.Lighting(Engine.Current.Module<RenderWorld>(), camera.transform.position, false, look);
            _clear = ColourConvert.ToRaylib(RenderSettings.fogColor);
        }

        public void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(_clear);
            // Flushes what Raylib has buffered, which would otherwise be drawn with the matrices
            // set next.
            Rlgl.DrawRenderBatchActive();
            // The engine's matrices are for row vectors, so they are transposed for Raylib; the
            // frustum below takes them untransposed, view first.
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(_projection));
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(_view));
            Rlgl.EnableDepthTest();
            // Culls front faces instead of back ones, because the view matrix mirrors Z and
            // reverses the winding.
            Rlgl.SetCullFace(0);
            _programs.Lit.SetFrame(_lighting);
            _programs.Unlit.SetFrame(_lighting);
            var frustum = new Frustum(_view * _projection);
            _batch.Clear();
            int drawn = 0;
            foreach (var (material, primitive, world, centre, radius) in _meshes)
            {
                if (!frustum.Touches(centre, radius)) continue;
                _batch.Add(material, primitive, world);
                drawn++;
            }
            _batch.Draw(_programs);
            Rlgl.DrawRenderBatchActive();
            // Back to Raylib's usual culling and no depth test, as the engine's next round draws
            // in the same context.
            Rlgl.SetCullFace(1);
            Rlgl.DisableDepthTest();
            Raylib.EndDrawing();
            Drawn = drawn;
        }
    }
}
