using Platform;

namespace Game.Decor;

/// <summary>Turns the scene's sky about the vertical at <see cref="RotationSpeed"/> degrees per second.</summary>
public sealed class SkyboxRotation : MonoBehaviour
{
    public float RotationSpeed = 1f;
    private float StartingRotation;

    protected override void Start() => StartingRotation = RenderSettings.skybox?.GetFloat(RenderSettings.SkyRotation) ?? 0f;

    protected override void Update()
    {
        if (RenderSettings.skybox is not { } sky) return;
        StartingRotation += RotationSpeed * Time.deltaTime;
        sky.SetFloat(RenderSettings.SkyRotation, StartingRotation);
    }
}
