using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>A three-button chooser with highlights, a scrolling list and its back and next scenes.</summary>
public sealed class MainMenuManager : MonoBehaviour
{
    public GameObject? hover;
    public GameObject? hover1;
    public GameObject? hover2;
    public Scrollbar? viewSlider;
    public float slideValue;
    /// <summary>The scene each of the three buttons leads to; next opens the highlighted one ("LevelSelection" without).</summary>
    public string[] nextScenes = [];
    private int chosen;

    public void selectBus(int buttonNumber) => hoverManager(buttonNumber);

    public void hoverManager(int buttonNumber)
    {
        if (buttonNumber is < 0 or > 2) return;
        chosen = buttonNumber;
        hover?.SetActive(buttonNumber == 0);
        hover1?.SetActive(buttonNumber == 1);
        hover2?.SetActive(buttonNumber == 2);
    }

    public void backButton() => SceneManager.LoadScene(GameScenes.StartScene);

    public void nextButton() => SceneManager.LoadScene(chosen < nextScenes.Length ? nextScenes[chosen] : GameScenes.LevelSelection);

    public void moveLeft()
    {
        if (viewSlider != null) viewSlider.value += slideValue;
    }

    public void moveRight()
    {
        if (viewSlider != null) viewSlider.value -= slideValue;
    }
}
