namespace Game.Taxi;

/// <summary>
/// Where things stand in a station's sequence, in the station's frame: the parked taxi at the origin with its
/// nose along +Z, the kerb and the station's building on the +X side, the road on the -X side.
/// </summary>
internal static class SequenceSpots
{
    public static readonly Vector3 Waiting = new(6f, 0f, 3f);
    public static readonly Vector3 AtDoor = new(1.6f, 0f, 0.3f);
    public static readonly Vector3 InSeat = new(0.4f, 0f, 0.3f);
    public static readonly Vector3 DoorTrigger = new(1.5f, 1f, 0.3f);
    public static readonly Vector3 KerbTrigger = new(4f, 1f, 2f);
    public static readonly Vector3 PorterStart = new(0f, 0f, -8f);
    public static readonly Vector3 AtBoot = new(0f, 0f, -3.4f);
    public static readonly Vector3 BootTrigger = new(0f, 1f, -2.6f);
    public static readonly Vector3 WarehouseDoor = new(7.5f, 0f, -2f);
    public static readonly Vector3 ArrivalTrigger = new(6.5f, 1f, -2f);
    public static readonly Vector3 Suitcase = new(-0.22f, 1f, 0.5f);
    public static readonly Vector3 Bag = new(0.22f, 0.95f, 0.5f);
    public static readonly Vector3 AttendantStart = new(-2.8f, 0f, 9f);
    public static readonly Vector3 Cheering = new(-2.3f, 0f, 1.2f);
    public static readonly Vector3 ConfettiAbove = new(0f, 2.4f, 0f);
}
