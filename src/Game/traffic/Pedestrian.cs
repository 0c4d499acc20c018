using Platform;

namespace Game.Traffic;

/// <summary>What a person on the street is doing.</summary>
internal enum Stroll { Along, Waiting, Crossing }

/// <summary>One person of the town's crowd: where on the pavements, or on which crosswalk, and how they look round. Plain data.</summary>
internal struct Pedestrian
{
    public bool Active;
    public Stroll Mode;
    /// <summary>The block whose pavement they walk (bx * blocks + bz), and how far round its ring.</summary>
    public int Block;
    public float P;
    /// <summary>+1 anticlockwise round the block, -1 the other way.</summary>
    public int Dir;
    /// <summary>While waiting or crossing: the crossing, the arm crossed, the block and corner they make for.</summary>
    public int Node, Arm, ToBlock, ToCorner;
    public Vector3 From, To;
    public float Progress, Speed, WaitedFor;
    /// <summary>Where they stepped aside to, off their line (from a car on the pavement, say), easing back.</summary>
    public Vector3 Offset;
    public float LookFor;
    public Vector3 LookAt;
    public bool OnRoad;
    public int Dress;
    /// <summary>The pose drawn: feet position, facing, the walk cycle's phase and how much they stride (0 standing).</summary>
    public Vector3 Position, Forward;
    public float Phase, Stride;
}
