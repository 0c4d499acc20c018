using Platform;

namespace Game.Traffic;

/// <summary>What a car is waiting behind: held up by the player's vehicle, it loses patience and honks.</summary>
internal enum HeldBy { Nothing, StopLine, Car, Vehicle, Person, Kerbside }

/// <summary>
/// One car of the town's traffic: where it is on its link or in the crossing it is going through, where it is
/// heading next, how fast it goes, and the pose it was last drawn in. Plain data, stepped by <see cref="TrafficSim"/>.
/// </summary>
internal struct TrafficCar
{
    public bool Active;
    /// <summary>The link it drives along, or came from while <see cref="InCrossing"/>.</summary>
    public int Link;
    public int NextLink;
    public Turn NextTurn;
    public float S, Lateral, LateralTarget, Speed, Cruise;
    public bool InCrossing;
    /// <summary>Metres along <see cref="Path"/> through the crossing.</summary>
    public float U;
    public TurnPath Path;
    /// <summary>When it came up to its stop line (first come, first served at the crossing); NaN before.</summary>
    public float ArrivedAt;
    /// <summary>It saw amber too late to stop and goes on.</summary>
    public bool AmberGo;
    public float StillFor, HeldFor, NextHonk;
    public HeldBy Held;
    public int Shape, Paint;
    /// <summary>The pose it is drawn in (its lane pose plus any push from the player's car).</summary>
    public Vector3 Position, Forward;
    /// <summary>A push from the player's car, easing back to nothing.</summary>
    public Vector3 Knock;

    public readonly Footprint Footprint => new(Position, Forward, TrafficSim.HalfLength, TrafficSim.HalfWidth);
}

/// <summary>Something the traffic must not drive into that it does not steer: the player's vehicle, say.</summary>
internal struct Obstacle
{
    public Footprint Footprint;
    public Vector3 Velocity;
    /// <summary>Seconds it has stood still: a vehicle left standing in a lane is driven round.</summary>
    public float StillFor;
}
