using Platform;

namespace Game.Shell;

/// <summary>Escape presses this button, for screens whose back key does what their back button does.</summary>
public sealed class BackKeyButton : MonoBehaviour
{
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && GetComponent<Button>() is { } button && button.IsInteractable()) button.onClick.Invoke();
    }
}
