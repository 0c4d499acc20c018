using Platform;

namespace Game.Vehicle;

/// <summary>A keyboard test driver: Space starts both rear wheels turning at <see cref="enginePower"/> until the scene ends.</summary>
public sealed class carScript : MonoBehaviour
{
    public WheelCollider? wheelRR, wheelRL;
    public int enginePower;
    private bool go;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space)) go = true;
        if (!go) return;
        if (wheelRR != null) wheelRR.motorTorque = enginePower;
        if (wheelRL != null) wheelRL.motorTorque = enginePower;
    }
}
