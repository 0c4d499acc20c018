using Platform;

namespace Game.Unplaced;

/// <summary>Turns each wheel 200 degrees about its own x axis every frame (a fixed step, whatever the frame time).</summary>
public sealed class RotationScript : MonoBehaviour
{
    public List<Transform?> Wheels = new();

    protected override void Update()
    {
        for (int i = 0; i < Wheels.Count; i++) Wheels[i]?.Rotate(200f, 0f, 0f);
    }
}
