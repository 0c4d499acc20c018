using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Traffic;

/// <summary>What a scene tells its town's life: the streets, the signals, how busy it usually is, the ground to keep off.</summary>
public sealed record TownPlan(CityLayout Layout, TrafficLights? Signals, TrafficDensity Usual)
{
    /// <summary>Ground the traffic never drives onto: bays, station lots, stop bays, the ride's ring, parked cars.</summary>
    public IReadOnlyList<GroundRect> KeepOut { get; init; } = [];

    /// <summary>Pavement people keep off: the forecourts of stations and stops, where passengers have their own walks.</summary>
    public IReadOnlyList<GroundRect> Forecourts { get; init; } = [];

    /// <summary>Where the player's vehicle will appear (a ride that starts after the town has filled): no car starts near.</summary>
    public IReadOnlyList<Vector3> ClearAtStart { get; init; } = [];

    /// <summary>A town of <see cref="CityBuilder"/>'s: its signals, its parked cars kept clear with <paramref name="keepOut"/>.</summary>
    public static TownPlan ForCity(CityModel city, TrafficDensity usual, IEnumerable<GroundRect> keepOut, IEnumerable<GroundRect> forecourts)
    {
        var size = CarTuning.Taxi.BodySize;
        var parked = city.ParkedCars.Select(car => Traffic.KeepOut.Around(car.Root.transform.position, car.Root.transform.eulerAngles.Y, size.X / 2f, size.Z / 2f).Area);
        return new TownPlan(city.Layout, city.Signals, usual) { KeepOut = [.. keepOut, .. parked], Forecourts = [.. forecourts] };
    }
}
