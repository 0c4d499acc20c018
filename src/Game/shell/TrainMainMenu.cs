using System.Globalization;
using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>The train menu: shows its coin balance and hands over to the train selection.</summary>
public sealed class TrainMainMenu : MonoBehaviour
{
    public Text? TotalCoins;
    public GameObject? trainSelectionMenu;

    protected override void OnEnable()
    {
        Time.timeScale = 1f;
        SceneObjects.Hide(trainSelectionMenu);
        if (TotalCoins != null) TotalCoins.text = PlayerPrefs.GetInt(PrefKeys.TrainTotalCoins).ToString(CultureInfo.InvariantCulture);
    }

    public void PlayClick()
    {
        SceneObjects.Show(trainSelectionMenu);
        gameObject.SetActive(false);
    }
}
