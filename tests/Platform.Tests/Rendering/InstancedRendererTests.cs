/*
 * Checks which copies CameraPass.Collect counts when an InstancedRenderer is given bare matrices
 * and no window is open. Scene comes first in each test, because its host owns the RenderWorld
 * that is collected; Copies then makes a renderer holding one matrix per position. Every test
 * reads pass.Collected, which describes the latest Collect call and is not a running total.
 */
namespace Platform.Tests.Rendering;

/// <summary>Copies drawn from matrices alone: what a camera pass takes of them, without a window.</summary>
public class InstancedRendererTests
{
    /// <summary>
    /// The camera stands at z = -10 and is never turned, so it faces +Z and a copy at z = 5 is 15
    /// units ahead. The pass is built with null for both arguments, so these tests can reach only
    /// what Collect does without them.
    /// </summary>
    private static (CameraPass Pass, PassView View, RenderWorld World) Scene()
    {
        var host = new HeadlessHost();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 2f, -10f);
        var projection = ViewMath.Perspective(camera.fieldOfView, 16f / 9f, camera.nearClipPlane, 500f);
        var view = new PassView(camera.transform.position, camera.worldToCameraMatrix, projection, false, CameraClearFlags.SolidColor, Color.black, -1, 0, 0, 1280, 720);
        return (new CameraPass(null!, null!), view, host.Engine.Module<RenderWorld>());
    }

    private static InstancedRenderer Copies(params Vector3[] at)
    {
        var renderer = new GameObject("Copies").AddComponent<InstancedRenderer>();
        renderer.sharedMaterial = new Material("Paint", Color.red);
        foreach (var p in at) renderer.Add(Matrix4x4.CreateTranslation(p));
        return renderer;
    }

    [Fact]
    public void Copies_in_view_are_drawn_and_those_behind_or_aside_are_not()
    {
        var (pass, view, world) = Scene();
        // Seen from the camera, the copies are 15 ahead, 30 ahead, 20 behind, and 10 ahead but 300
        // to the side, which leaves 2.
        Copies(new Vector3(0f, 0.5f, 5f), new Vector3(2f, 0.5f, 20f), new Vector3(0f, 0.5f, -30f), new Vector3(300f, 0.5f, 0f));
        pass.Collect(world, view, CameraPass.Part.All, new DetailCull(view, 1f), flatten: null);
        Assert.Equal(2, pass.Collected.Opaque);
    }

    [Fact]
    public void Refilled_copies_replace_the_last_ones_and_a_switched_off_renderer_draws_none()
    {
        var (pass, view, world) = Scene();
        var copies = Copies(new Vector3(0f, 0.5f, 5f));
        copies.Clear();
        copies.Add(Matrix4x4.CreateTranslation(1f, 0.5f, 6f));
        copies.Add(Matrix4x4.CreateTranslation(-1f, 0.5f, 6f));
        copies.Add(Matrix4x4.CreateTranslation(0f, 0.5f, 7f));
        pass.Collect(world, view, CameraPass.Part.All, new DetailCull(view, 1f), flatten: null);
        Assert.Equal(3, pass.Collected.Opaque);
        // A cached picture of the still town leaves them out: they move.
        pass.Collect(world, view, CameraPass.Part.Static, new DetailCull(view, 1f), flatten: null);
        Assert.Equal(0, pass.Collected.Opaque);
        copies.enabled = false;
        pass.Collect(world, view, CameraPass.Part.All, new DetailCull(view, 1f), flatten: null);
        Assert.Equal(0, pass.Collected.Opaque);
    }

    [Fact]
    public void Copies_cast_shade_unless_told_not_to_and_tiny_far_ones_are_left_out()
    {
        var (pass, view, world) = Scene();
        var copies = Copies(new Vector3(0f, 1f, 5f), new Vector3(0f, 1f, 8f));
        var sun = Matrix4x4.Identity;
        pass.Collect(world, view, CameraPass.Part.All, new DetailCull(view, 1f), sun);
        Assert.Equal((2, 2), pass.Collected);
        // Only the second count drops to 0: the copies are still drawn themselves.
        copies.castShadows = false;
        pass.Collect(world, view, CameraPass.Part.All, new DetailCull(view, 1f), sun);
        Assert.Equal((2, 0), pass.Collected);
        // A 10 cm cube 400 m off is under a pixel across.
        copies.Clear();
        // The scale must come first in the product, or it would shrink the translation too and put
        // the cube at z = 40. At z = 400 it is 410 from the camera, inside the 500 far plane, so
        // the detail cull has to drop it.
        copies.Add(Matrix4x4.CreateScale(0.1f) * Matrix4x4.CreateTranslation(0f, 1f, 400f));
        pass.Collect(world, view, CameraPass.Part.All, new DetailCull(view, 4f), null);
        Assert.Equal(0, pass.Collected.Opaque);
    }
}
