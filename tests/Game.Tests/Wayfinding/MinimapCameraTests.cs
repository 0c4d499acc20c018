/*
 * Checks that a minimap camera takes its height from PlayerPrefs, hangs that far above its target
 * looking straight down, and writes a changed height back after a step.
 */
using Game.Progress;
using Game.Wayfinding;

namespace Game.Tests.Wayfinding;

[Collection(nameof(MinimapCameraTests))]
public sealed class MinimapCameraTests
{
    [Fact]
    public void The_minimap_follows_its_target_from_the_stored_height_and_stores_changes()
    {
        var host = new HeadlessHost();
        // Stored before the camera is added, so that the value is there when the camera first
        // reads it.
        PlayerPrefs.SetFloat(PrefKeys.MinimapCameraHeight, 120f);
        var car = new GameObject("car");
        car.transform.position = new Vector3(10f, 0f, 20f);
        var map = new GameObject("map").AddComponent<MinimapCamera>();
        map.target = car.transform;
        host.Step();

        Assert.Equal(120f, map.height);
        Assert.Equal(new Vector3(10f, 120f, 20f), map.transform.position);
        Assert.True(Vector3.Distance(map.transform.forward, -Vector3.UnitY) < 1e-4f, "looks straight down");
        Assert.True(map.minimapCamera!.orthographic);
        Assert.NotNull(map.texture);

        map.height = 60f;
        host.Step();
        Assert.Equal(60f, PlayerPrefs.GetFloat(PrefKeys.MinimapCameraHeight));
    }
}
