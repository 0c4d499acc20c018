namespace Platform;

/// <summary>
/// Settings for a whole subtree: its opacity multiplies every graphic below, and it can make the widgets
/// below non-interactable or let the pointer pass through them. Nested groups combine unless
/// <see cref="ignoreParentGroups"/> is set.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float alpha { get => _alpha; set => _alpha = Mathf.Clamp01(value); }
    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;
}
