using Game.Scenes.Common;
using Game.Wayfinding;

namespace Game.Tests.Wayfinding;

/// <summary>The player's arrow on the north-up minimap against the map's own axes, heading by heading.</summary>
[Collection(nameof(MinimapArrowTests))]
public class MinimapArrowTests
{
    private GameObject _car = null!;
    private MinimapCamera _map = null!;
    private MinimapOverlay _overlay = null!;

    private HeadlessHost Scene()
    {
        var registry = new SceneRegistry();
        registry.Register("Map", () =>
        {
            _car = new GameObject("Car");
            _car.transform.position = new Vector3(30f, 0f, -50f);
            var canvas = UiFactory.CreateCanvas("HUD");
            var minimap = WayfindingHud.BuildMinimap(canvas.transform, new Vector2(-20, -20));
            _overlay = minimap.Overlay;
            _map = new GameObject("MinimapCamera").AddComponent<MinimapCamera>();
            _map.target = _car.transform;
            _overlay.map = _map;
        });
        return new HeadlessHost(registry).Load("Map");
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(45f, 0.7071f, 0.7071f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(132f, 0.7431f, -0.6691f)]
    [InlineData(147f, 0.5446f, -0.8387f)]
    [InlineData(154f, 0.4384f, -0.8988f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(210f, -0.5f, -0.866f)]
    [InlineData(270f, -1f, 0f)]
    [InlineData(315f, -0.7071f, 0.7071f)]
    public void The_arrow_points_where_the_car_faces_north_up_and_east_right(float yaw, float east, float north)
    {
        var host = Scene();
        _car.transform.rotation = Rotation.Euler(0f, yaw, 0f);
        host.Step();

        var arrow = _overlay.arrowDirection;
        Assert.True(Vector2.Distance(arrow, new Vector2(east, north)) < 0.01f, $"yaw {yaw}: arrow {arrow}");

        // And the picture agrees: a point ahead of the car shows on the map camera's image in the arrow's direction.
        var camera = _map.minimapCamera!;
        var here = camera.WorldToViewportPoint(_car.transform.position);
        var ahead = camera.WorldToViewportPoint(_car.transform.position + _car.transform.forward * 20f);
        var onImage = Vector2.Normalize(new Vector2(ahead.X - here.X, ahead.Y - here.Y));
        Assert.True(Vector2.Distance(arrow, onImage) < 0.01f, $"yaw {yaw}: arrow {arrow}, image {onImage}");
    }
}
