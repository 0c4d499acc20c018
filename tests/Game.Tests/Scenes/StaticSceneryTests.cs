using Game.Scenes;
using Game.Tests.Taxi;
using Game.Vehicle;

namespace Game.Tests.Scenes;

/// <summary>
/// The minimap draws static objects once and keeps the picture: a static object that moved or changed paint
/// would stay on the map where it was.
/// </summary>
public sealed class StaticSceneryTests
{
    [Theory]
    [InlineData(GameScenes.GameplayDuplicate)]
    [InlineData(GameScenes.TestDrive)]
    public void Static_scenery_stays_put_while_the_cars_drive(string scene)
    {
        ClassWideState.Reset();
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        host.Load(scene);
        host.Step();
        var renderers = EngineObject.FindObjectsOfType<MeshRenderer>();
        var scenery = renderers.Where(r => r.gameObject.isStatic).ToList();
        Assert.InRange(scenery.Count, renderers.Length / 2, renderers.Length - 1);
        Assert.All(scenery, r => Assert.Null(r.GetComponentInParent<Rigidbody>()));
        Assert.All(scenery, r => Assert.Null(r.GetComponentInParent<Animator>()));

        var before = scenery.Select(r => (r.transform.localToWorldMatrix, r.sharedMaterial?.color)).ToList();
        foreach (var car in EngineObject.FindObjectsOfType<CarController>())
        {
            if (car.GetComponent<CarKeyboardInput>() is { } keys) keys.enabled = false;
            car.throttle = 1f;
            car.steering = 0.3f;
        }
        host.Step(600);
        Assert.Equal(before, scenery.Select(r => (r.transform.localToWorldMatrix, r.sharedMaterial?.color)));
    }
}
