using Platform;

namespace Game.Shell;

/// <summary>A menu panel that hands over to another screen (the taxi task list) when asked.</summary>
public sealed class NewMainMenu : MonoBehaviour
{
    public GameObject? newSelectionScreen;

    protected override void Start() => SceneObjects.Hide(newSelectionScreen);

    public void ShowNewSelection()
    {
        gameObject.SetActive(false);
        SceneObjects.Show(newSelectionScreen);
    }
}
