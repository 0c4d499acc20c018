/*
 * Moves between the menu, the garage and the settings by switching objects on and off; the active
 * flags are the only state it keeps. Start hides the panels that must not be open at first, and
 * the public methods then answer button presses. References left empty in the scene are skipped,
 * so a menu may lack some of the panels.
 */
using Game.Ads;
using Platform;

namespace Game.Shell;

/// <summary>The game's main menu panel: play opens the garage, settings opens its panel over a shade.</summary>
public sealed class MainMenu : MonoBehaviour
{
    public GameObject? VehicleSelection;
    public GameObject? LevelSelection;
    public GameObject? blackOut;
    public GameObject? SettingController;
    public GameObject? GameSounds;

    protected override void Start()
    {
        SceneObjects.Hide(SettingController);
        SceneObjects.Hide(LevelSelection);
    }

    public void PlayClick()
    {
        // Switching off its own object does not cut the method short; the lines below still run.
        gameObject.SetActive(false);
        AdInitializer.ShowStartButtonPressAdd();
        SceneObjects.Show(blackOut);
        SceneObjects.Show(VehicleSelection);
        SoundController.instance?.PlayButtonSound();
    }

    public void SettingClick()
    {
        SceneObjects.SendButtonClick(GameSounds);
        SceneObjects.Show(SettingController);
        SceneObjects.Show(blackOut);
        SoundController.instance?.ButtonSound();
    }

    public void CloseSettings()
    {
        SceneObjects.SendButtonClick(GameSounds);
        SceneObjects.Hide(SettingController);
        SceneObjects.Show(blackOut);
        SoundController.instance?.ButtonSound();
    }

    public void BackToMainMenu()
    {
        // PlayClick left this object inactive, yet a direct call still reaches it, so this must be
        // triggered from an object that is still active.
        gameObject.SetActive(true);
        SceneObjects.Hide(VehicleSelection);
        SceneObjects.Hide(LevelSelection);
        SoundController.instance?.ButtonSound();
    }
}
