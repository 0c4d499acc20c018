using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// Door and boot movements for the hinged parts of <see cref="VehicleModels"/>, keyed on paths below the
/// vehicle's root (where its animator sits). Clips hold their last pose, so an "open" state stays open.
/// </summary>
public static class VehicleClips
{
    public const float DoorAngle = 68f, BootAngle = 72f;

    public static string PathOf(string part) => "Model/" + part;

    public static AnimationClip DoorOpen(string door, float seconds = 0.6f) => Door(door + "Open", door, 0f, Swing(door), seconds);

    public static AnimationClip DoorClose(string door, float seconds = 0.5f) => Door(door + "Close", door, Swing(door), 0f, seconds);

    public static AnimationClip BootOpen(float seconds = 0.8f) =>
        new AnimationClip("BootOpen").LocalEulerAngles(PathOf(VehicleModels.Boot), Ease.OutCubic, (0f, Vector3.Zero), (seconds, new Vector3(BootAngle, 0f, 0f)));

    public static AnimationClip BootClose(float seconds = 0.6f) =>
        new AnimationClip("BootClose").LocalEulerAngles(PathOf(VehicleModels.Boot), Ease.InQuad, (0f, new Vector3(BootAngle, 0f, 0f)), (seconds, Vector3.Zero));

    /// <summary>Left doors open with a positive yaw, right doors with a negative one: both swing away from the body.</summary>
    private static float Swing(string door) => door.EndsWith("Left", StringComparison.Ordinal) ? DoorAngle : -DoorAngle;

    private static AnimationClip Door(string name, string door, float from, float to, float seconds) =>
        new AnimationClip(name).LocalEulerAngles(PathOf(door), Ease.OutCubic, (0f, new Vector3(0f, from, 0f)), (seconds, new Vector3(0f, to, 0f)));
}
