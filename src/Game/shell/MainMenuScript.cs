using Platform;

namespace Game.Shell;

/// <summary>Marks the main menu's root; the menu's work is done by the components beside it.</summary>
public sealed class MainMenuScript : MonoBehaviour
{
}
