using Game.Progress;
using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>A carousel of three items with descriptions; choosing one opens the level scene.</summary>
public sealed class SelectionManager : MonoBehaviour
{
    public GameObject?[] jets = [];
    public GameObject?[] descriptions = [];
    /// <summary>The scene each item opens when chosen ("levels" without).</summary>
    public string[] itemScenes = [];
    private int index;

    /// <summary>The item on show, for the select button.</summary>
    public int current => index;

    protected override void Awake() => Time.timeScale = 1f;

    public void moveLeft()
    {
        index = index <= 0 ? 2 : index - 1;
        ShowAt(index);
    }

    public void moveRight()
    {
        index = index < 2 ? index + 1 : 0;
        ShowAt(index);
    }

    public void showAndHide(int number) => ShowOnly(jets, number);

    public void changeDiscription(int number) => ShowOnly(descriptions, number);

    public void jetSelection(int num)
    {
        PlayerPrefs.SetInt(PrefKeys.SelectedJet, num);
        SceneManager.LoadScene(num >= 0 && num < itemScenes.Length ? itemScenes[num] : GameScenes.Levels);
    }

    public void backToMain() => SceneManager.LoadScene(GameScenes.StartMenu);

    private void ShowAt(int i)
    {
        showAndHide(i);
        changeDiscription(i);
    }

    private static void ShowOnly(GameObject?[] items, int number)
    {
        for (int i = 0; i < items.Length; i++) items[i]?.SetActive(i == number);
    }
}
