using Game.Progress;
using Game.Scenes;
using Platform;

namespace Game.Bus;

/// <summary>
/// The showroom's item holder: shows a copy of the chosen model at the display point with its shape's centre on
/// it, turns it like a turntable, and keeps the screen's running coin count for tentative purchases.
/// </summary>
public sealed class GameManager : MonoBehaviour
{
    public Transform? PosInMainScreen;
    public Transform? ItemSelected;
    public bool TurnTable;
    public float Speed = 10f;
    public int Coins;
    public int CoinsSpent;

    protected override void Start()
    {
        if (transform.childCount == 0) return;
        SelectedCharacter(transform.GetChild(0));
        Coins = PlayerPrefs.GetInt(PrefKeys.Coins);
    }

    protected override void Update() => RotateCurrentItem();

    /// <summary>
    /// Every model shown so far is removed, not only the first: removal waits for the end of the frame, so two
    /// selections in one frame would otherwise leave two models on the turntable.
    /// </summary>
    public void SelectedCharacter(Transform Item)
    {
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).GetComponent<ItemsManager>()?.DestroyItem();
        var at = PosInMainScreen != null ? PosInMainScreen.position : transform.position;
        var turn = PosInMainScreen != null ? PosInMainScreen.rotation : transform.rotation;
        var copy = Instantiate(Item.gameObject, at, turn, transform);
        ItemSelected = copy.transform;
        if (copy.GetComponent<ItemsManager>()?.ItemMesh() is not { } mesh) return;
        var p = copy.transform.position;
        var c = Centre(mesh);
        if (p != c) copy.transform.position = at + (p - c) with { Y = 0f };
    }

    public void RotateCurrentItem()
    {
        if (transform.childCount == 0 || !TurnTable || ItemSelected == null) return;
        if (ItemSelected.GetComponent<ItemsManager>()?.ItemMesh() is not { } mesh) return;
        ItemSelected.RotateAround(Centre(mesh), Vector3.UnitY, Speed * Time.deltaTime * 10f);
    }

    public void Purchase(int amount)
    {
        if (Coins - amount < 0) return;
        Coins -= amount;
        CoinsSpent += amount;
    }

    public void ResetPurshase()
    {
        Coins += CoinsSpent;
        CoinsSpent = 0;
    }

    public void Children(int state)
    {
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(state != 0);
    }

    public void ChangeToScene(string SceneName) => SceneManager.LoadScene(SceneName);

    public void BackToMainMenu() => SceneManager.LoadScene(GameScenes.MainMenu);

    /// <summary>A built-in shape is centred on its own transform, so that is the centre of its bounds.</summary>
    private static Vector3 Centre(MeshRenderer mesh) => mesh.transform.position;
}
