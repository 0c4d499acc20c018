using Platform;

namespace Game.Unplaced;

/// <summary>Hides <see cref="fireBallSelincer"/> when first started (an effect that waits to be switched on).</summary>
public abstract class HideAtStart : MonoBehaviour
{
    public GameObject? fireBallSelincer;

    protected override void Start() => fireBallSelincer?.SetActive(false);
}

/// <summary>Hides its effect object at start.</summary>
public sealed class Shaskay : HideAtStart;

/// <summary>Hides its effect object at start (the same as <see cref="Shaskay"/>).</summary>
public sealed class particalSytemScript : HideAtStart;
