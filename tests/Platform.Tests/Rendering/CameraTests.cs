/*
 * Checks how the main camera is chosen, how screen points and rays match, and in what order
 * cameras draw. Each test makes a HeadlessHost before its first object and builds its cameras with
 * MakeCamera.
 */
using Platform;

namespace Platform.Tests.Rendering;

public class CameraTests
{
    private static Camera MakeCamera(string name, string tag = "Untagged")
    {
        var go = new GameObject(name) { tag = tag };
        return go.AddComponent<Camera>();
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_MainCamera()
    {
        _ = new HeadlessHost();
        // Made first but left untagged, so creation order alone can't explain the result below.
        MakeCamera("minimap");
        var first = MakeCamera("first", Camera.MainCameraTag);
        var second = MakeCamera("second", Camera.MainCameraTag);
        Assert.Same(first, Camera.main);

        // Disabling the component and deactivating its object each rule a camera out; the untagged
        // one is no fallback.
        first.enabled = false;
        Assert.Same(second, Camera.main);
        second.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void A_screen_point_and_the_ray_through_it_agree()
    {
        _ = new HeadlessHost();
        var camera = MakeCamera("cam");
        camera.transform.position = new Vector3(3f, 4f, -10f);
        camera.transform.rotation = Rotation.Euler(15f, 30f, 0f);
        var target = new Vector3(6f, 1f, 5f);

        var screen = camera.WorldToScreenPoint(target);
        var ray = camera.ScreenPointToRay(screen);
        // The point on the ray nearest the target: the dot product is the distance along the unit
        // direction. If the ray passes through the target, this is the target itself.
        var closest = ray.origin + ray.direction * Vector3.Dot(target - ray.origin, ray.direction);

        Assert.True(Vector3.Distance(closest, target) < 1e-3f);
        // Screen Z is the depth along the camera's forward axis, not the straight-line distance,
        // and is negative behind the camera.
        Assert.Equal(Vector3.Dot(target - camera.transform.position, camera.transform.forward), screen.Z, 3);
        Assert.True(camera.WorldToScreenPoint(camera.transform.position - camera.transform.forward).Z < 0f);
        Assert.True(camera.WorldToScreenPoint(camera.transform.position + camera.transform.forward * 5f + camera.transform.right).X > camera.pixelWidth / 2f);
    }

    [Fact]
    public void Texture_cameras_draw_first_then_the_rest_by_depth_ties_in_enabling_order()
    {
        _ = new HeadlessHost();
        var front = MakeCamera("front");
        front.depth = 1f;
        var main = MakeCamera("main");
        var map = MakeCamera("map");
        map.targetTexture = new RenderTexture(64, 64);
        map.depth = 10f;
        var back = MakeCamera("back");
        back.depth = -1f;
        var alsoMain = MakeCamera("also main");

        var order = new List<Camera>();
        RenderModule.DrawOrder(Engine.Current.Module<RenderWorld>().cameras, order);

        // "map" comes first in spite of its depth of 10, because it draws into a texture; the
        // others follow by rising depth.
        Assert.Equal(["map", "back", "main", "also main", "front"], order.Select(c => c.gameObject.name));
    }
}
