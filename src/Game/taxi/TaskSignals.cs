namespace Game.Taxi;

/// <summary>
/// The stage reports of one taxi run: the stations raise them here and <see cref="TaskHandler"/> takes them each
/// frame. They live in the controller's class-wide flags under their given names, so they outlast a scene load; a
/// task start clears every one of them, so a report left over from an earlier run can't end a stage of this one.
/// </summary>
public static class TaskSignals
{
    public static void PassengerPicked() => TaskHandler.isPassengerPicked = true;

    public static void PassengerDropped() => TaskHandler.isPassengerDropped = true;

    public static void CargoPicked() => TaskHandler.isCargoPicked = true;

    public static void CargoDelivered() => TaskHandler.isCargoDelivered = true;

    public static void CarMaintained() => TaskHandler.isCarMaintained = true;

    /// <summary>A run starts with nothing reported and no stage waiting to be set up.</summary>
    public static void StartRun()
    {
        TaskHandler.TaskNo = -1;
        TaskHandler.isPassengerPicked = TaskHandler.isPassengerDropped = false;
        TaskHandler.isCargoPicked = TaskHandler.isCargoDelivered = TaskHandler.isCarMaintained = false;
    }
}
