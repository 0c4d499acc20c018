using Game.Progress;
using Platform;

namespace Game.Modes;

/// <summary>The green-or-snow dialogue: a choice sets the class-wide look, shows what comes next and closes the dialogue.</summary>
public sealed class JeepEnvSelection : MonoBehaviour
{
    public GameObject? SelectionScene;
    public GameObject? LoadingSpine;

    protected override void Start() => SelectionScene?.SetActive(false);

    public void GreenEnvSelectButtonOnClick() => Choose(true);

    public void SnowEnvSelectButtonOnClick() => Choose(false);

    public void CloseDialogue() => gameObject.SetActive(false);

    /// <summary>In free mode the choice is not taken: only the loading indicator shows.</summary>
    private void Choose(bool green)
    {
        if (PlayerPrefs.GetInt(PrefKeys.FreeMode) != 0)
        {
            LoadingSpine?.SetActive(true);
            return;
        }
        EnviormentSetting.isGreenEnviorment = green;
        SelectionScene?.SetActive(true);
        gameObject.SetActive(false);
    }
}
