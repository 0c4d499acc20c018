using Platform;

namespace Game.Levels;

/// <summary>Blinks a light material: its glow goes on 0.2 s after start and then flips every 0.2 s of game time.</summary>
public sealed class ChristmasLights : MonoBehaviour
{
    /// <summary>Shared by every bulb that blinks together; give each shared material one of these.</summary>
    public Material? mat;
    private bool on;

    private const float Period = 0.2f;

    protected override void Start() => InvokeRepeating(nameof(Toggle), Period, Period);

    private void Toggle()
    {
        if (mat == null) return;
        if (!on) mat.EnableKeyword(Material.EmissionKeyword);
        else mat.DisableKeyword(Material.EmissionKeyword);
        on = !on;
    }
}
