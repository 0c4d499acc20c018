using Game.Scenes.Common;
using Game.Vehicle;
using Platform;
using CarShape = Game.Scenes.Common.CarShape;

namespace Game.Traffic;

/// <summary>
/// Draws the traffic as instanced shapes: the town's three car silhouettes, flattened once from the everyday car
/// model (less the hubcaps and pillars, too small to see), in the parked cars' paints.
/// </summary>
internal sealed class TrafficDrawing
{
    private static readonly CarShape[] Shapes = [CarShape.Saloon, CarShape.Hatchback, CarShape.Van];
    private readonly ModelPart[][] _shapes;

    public TrafficDrawing(InstanceSet set)
    {
        var templates = GameObject.CreateTemplate("TrafficCars");
        var paints = CityPalette.CarPaints.Select(p => new[] { p }).ToList();
        _shapes = Shapes.Select(shape =>
        {
            var root = new GameObject(shape.ToString());
            root.transform.SetParent(templates.transform, false);
            VehicleModels.Car(root.transform, CarTuning.Taxi, CityPalette.CarPaints[0], shape: shape);
            return set.Flatten(root.transform, [], paints, "Hub", "Pillar");
        }).ToArray();
    }

    public int Paints => CityPalette.CarPaints.Length;
    public int ShapeCount => _shapes.Length;

    public void Draw(TrafficSim sim, Vector3 eye, float farthest)
    {
        for (int i = 0; i < sim.Cars.Length; i++)
        {
            ref var c = ref sim.Cars[i];
            if (!c.Active || Vector3.DistanceSquared(c.Position, eye) > farthest * farthest) continue;
            var world = Placed(c.Position, c.Forward);
            var parts = _shapes[c.Shape];
            for (int k = 0; k < parts.Length; k++)
            {
                var renderers = parts[k].Renderers;
                renderers[renderers.Length == 1 ? 0 : c.Paint].Add(parts[k].Local * world);
            }
        }
    }

    /// <summary>A level pose at <paramref name="position"/> facing <paramref name="forward"/> (a level unit vector).</summary>
    public static Matrix4x4 Placed(Vector3 position, Vector3 forward) =>
        new(forward.Z, 0f, -forward.X, 0f, 0f, 1f, 0f, 0f, forward.X, 0f, forward.Z, 0f, position.X, position.Y, position.Z, 1f);
}
