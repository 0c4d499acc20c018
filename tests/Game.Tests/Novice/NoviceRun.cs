namespace Game.Tests.Novice;

/// <summary>How a novice's run went: finished or not, in how many seconds of game time, with how many presses of R.</summary>
internal readonly record struct NoviceRun(bool Finished, double Seconds, int Resets, string Legs = "")
{
    /// <summary>What the camera's look at the vehicle was blocked by, when it was.</summary>
    public IReadOnlyList<string> Hidden { get; init; } = [];
}

/// <summary>The three starts a novice is tried from: the vehicle as placed, and shifted and turned a little either way.</summary>
internal static class NoviceStart
{
    public static readonly int[] Jitters = [-1, 0, 1];

    public static void Jitter(Transform vehicle, int jitter)
    {
        var right = vehicle.right;
        vehicle.SetPositionAndRotation(vehicle.position + right * (0.8f * jitter), Rotation.Euler(0f, vehicle.eulerAngles.Y + 6f * jitter, 0f));
    }
}
