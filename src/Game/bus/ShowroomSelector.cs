using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// The showroom's selector: next and previous walk the three buses through the item holder, one on show at a
/// time; select takes an owned bus into a ride (the bus level chosen last, in the bus look the player owns and
/// chose, whatever look another mode left set), a locked one is refused.
/// </summary>
public sealed class ShowroomSelector : MonoBehaviour
{
    public GameManager? manager;
    public Transform?[] items = [];
    public string[] names = [];
    public Text? nameLabel;
    public GameObject? lockNotice;
    /// <summary>SELECT & RIDE: greyed and saying LOCKED while the bus on show is not the player's.</summary>
    public Button? selectButton;
    public const string RideLabel = "SELECT & RIDE", LockedLabel = "LOCKED";
    private int index;

    public int current => index;

    protected override void Start()
    {
        index = Math.Clamp(PlayerPrefs.GetInt(PrefKeys.SelectedBus), 0, Math.Max(0, items.Length - 1));
        Show();
    }

    public void Next()
    {
        index = (index + 1) % items.Length;
        Show();
    }

    public void Previous()
    {
        index = (index + items.Length - 1) % items.Length;
        Show();
    }

    public void Select()
    {
        if (!BusSelection.Owned(index))
        {
            Debug.Log("Unlock first");
            return;
        }
        Debug.Log("index seleted " + index);
        PlayerPrefs.SetInt(PrefKeys.SelectedBus, index);
        Modes.EnviormentSetting.isGreenEnviorment = EnvSelection.ChosenLookIsGreen;
        SceneManager.LoadScene(GameScenes.GamePlay);
    }

    /// <summary>Back one step: the main menu, open on MORE MODES where the showroom was chosen.</summary>
    public void Back() => MenuReturn.GoToMoreModes();

    private void Show()
    {
        if (index >= items.Length || items[index] is not { } item) return;
        manager?.SelectedCharacter(item);
        if (nameLabel != null && index < names.Length) nameLabel.text = names[index];
        bool owned = BusSelection.Owned(index);
        lockNotice?.SetActive(!owned);
        if (selectButton == null) return;
        selectButton.interactable = owned;
        if (selectButton.GetComponentInChildren<Text>() is { } label) label.text = owned ? RideLabel : LockedLabel;
    }
}
