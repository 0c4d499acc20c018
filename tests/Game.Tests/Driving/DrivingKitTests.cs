using Game.Driving;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;
using Game.Wayfinding;

namespace Game.Tests.Driving;

/// <summary>
/// Every driving scene is wired by the one kit: one chase camera that leaves the map's markers to the map, keys that
/// come with R and the engine's sound, and where there is somewhere to go, a map, a way and a pointer that all follow
/// what the camera follows, the pointer kept out of the map's corner.
/// </summary>
public class DrivingKitTests
{
    [Theory]
    [InlineData(GameScenes.GameplayDuplicate, true)]
    [InlineData(GameScenes.Gameplay, true)]
    [InlineData(GameScenes.GamePlay, true)]
    [InlineData(GameScenes.JeepLevel, true)]
    [InlineData(GameScenes.Farm, true)]
    public void Each_driving_scene_has_the_kits_camera_vehicles_and_way(string scene, bool findsTheWay)
    {
        ShellFixture.Game(scene, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0)).Step(2);

        // The farm's driving camera waits switched off while the farmer walks (behind the walking camera, with views of its own).
        var views = Assert.Single(All<CameraSwitcher>(), v => v.gameObject.tag == Camera.MainCameraTag);
        Assert.Equal(Camera.MainCameraTag, views.gameObject.tag);
        Assert.Equal(0, views.GetComponent<Camera>()!.cullingMask & (1 << DrivingLayers.Minimap));
        foreach (var keys in All<CarKeyboardInput>()) Assert.NotNull(keys.GetComponent<VehicleReset>());
        foreach (var reset in All<VehicleReset>()) Assert.NotNull(reset.GetComponent<CarEngineSound>());

        var ways = All<Wayfinder>();
        if (!findsTheWay)
        {
            Assert.Empty(ways);
            return;
        }
        var way = Assert.Single(ways);
        var map = Assert.Single(All<MinimapCamera>());
        Assert.NotNull(views.target);
        Assert.Same(views.target, way.vehicle);
        Assert.Same(views.target, map.target);
        var pointer = Assert.Single(All<TargetPointer>());
        Assert.Same(way, pointer.way);
        var frame = (RectTransform)GameObject.Find("MinimapFrame")!.transform;
        var reach = -frame.anchoredPosition + frame.sizeDelta;
        Assert.True(pointer.cornerClear.X > reach.X && pointer.cornerClear.Y > reach.Y, $"{scene}: the pointer's corner {pointer.cornerClear} leaves the map ({reach}) uncovered");
    }

    private static List<T> All<T>() where T : Component => SceneManager.GetActiveScene().GetRootGameObjects()
        .SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true)).ToList();
}
