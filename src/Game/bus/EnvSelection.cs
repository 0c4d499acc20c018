using Game.Modes;
using Game.Progress;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// The environment selection after the bus garage: green (0) for everyone, snow (1) bought from the bus
/// balance. A choice sets the level scene's environment and opens the level list.
/// </summary>
public sealed class EnvSelection : MonoBehaviour
{
    public GameObject? LockEnv1;
    public Text? TotalCoins;
    private int totalCoinsCount;
    public GameObject? busSelection;
    public GameObject? LoadingSpin, BlackOut;
    public GameObject? NotCoinsDialog;
    /// <summary>The bus level list, opened by a choice (the spinner would open the taxi scene).</summary>
    public GameObject? LevelList;

    public const int Green = 0, Snow = 1;

    /// <summary>Read each time the panel opens, so a bus bought just before shows in the balance.</summary>
    protected override void OnEnable()
    {
        totalCoinsCount = PlayerPrefs.GetInt(PrefKeys.BusTotalCoins);
        BusPurchase.Show(TotalCoins, totalCoinsCount);
        BusPurchase.LockOverlay(LockEnv1)?.SetActive(PlayerPrefs.GetInt(PrefKeys.LockEnv1) == 0);
    }

    public void SelectEnvNum(int envNum) => PlayerPrefs.SetInt(PrefKeys.SelectedEnv, envNum);

    /// <summary>The bus look the player chose last, if they own it: snow once bought and chosen, green otherwise.</summary>
    public static bool ChosenLookIsGreen => PlayerPrefs.GetInt(PrefKeys.SelectedEnv) != Snow || PlayerPrefs.GetInt(PrefKeys.LockEnv1) == 0;

    public void SelectEnv(GameObject env)
    {
        if (BusPurchase.LockOverlay(env) is { activeSelf: true }) return;
        int chosen = PlayerPrefs.GetInt(PrefKeys.SelectedEnv);
        EnviormentSetting.isGreenEnviorment = chosen == Green;
        SceneObjects.Show(BlackOut);
        SceneObjects.Show(LoadingSpin);
        SceneObjects.Show(LevelList);
        gameObject.SetActive(false);
        Debug.Log("Selected Env " + chosen);
    }

    public void PurchaseEnv1(int price) =>
        BusPurchase.Buy(PrefKeys.LockEnv1, LockEnv1, price, TotalCoins, BlackOut, NotCoinsDialog, out totalCoinsCount);

    public void Close()
    {
        SceneObjects.Show(BlackOut);
        gameObject.SetActive(false);
        SceneObjects.Show(busSelection);
    }
}
