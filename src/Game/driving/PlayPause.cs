using Game.Ads;
using Game.Scenes;
using Game.Shell;
using Platform;

namespace Game.Driving;

/// <summary>
/// The pause of a driving scene with no pause of its own: the back key (or the "II" button) stops game time under
/// the pause card, whose choices resume, restart the scene or go to the main menu. Starting play drops the banner
/// and raises the gameplay-start event, as the back key of gameplay does. While one of <see cref="holdWhile"/> is
/// up (a result card) the back key leaves it be.
/// </summary>
public sealed class PlayPause : MonoBehaviour
{
    public GameObject? card;
    /// <summary>The scene RESTART loads (through the loading screen).</summary>
    public string restartScene = GameScenes.MainMenu;
    public List<GameObject> holdWhile = new();
    /// <summary>While this holds (the player parking or held in a bay, or watching its scene) a pause brings the card with no ad.</summary>
    public Func<bool>? quietWhile;

    public bool paused => card != null && card.activeSelf;

    /// <summary>A pause for the scene being built, with its card; RESTART loads <paramref name="scene"/>.</summary>
    public static PlayPause Build(string scene, string line)
    {
        SceneAds.Gameplay(startEvent: false);
        var pause = new GameObject("PlayPause").AddComponent<PlayPause>();
        pause.restartScene = scene;
        pause.card = DrivingKit.PauseCard(new PauseChoices(line, pause.Resume, pause.Restart, pause.Menu));
        // P (the developer's freeze key) pauses through this card too.
        pause.gameObject.AddComponent<ScenePause>().Toggle = pause.Toggle;
        return pause;
    }

    protected override void Start()
    {
        card?.SetActive(false);
        AdInitializer.HideBannerView();
        AdInitializer.ShowGamePlayStartAdd();
    }

    protected override void Update()
    {
        if (!BackKeyInput.Pressed) return;
        Debug.Log("Escape Button Pressed");
        Toggle();
    }

    /// <summary>What the back key and the pause button do.</summary>
    public void Toggle()
    {
        if (paused) Resume();
        else Pause();
    }

    public void Pause()
    {
        if (card == null || paused || Held()) return;
        card.SetActive(true);
        Time.timeScale = 0f;
        if (quietWhile?.Invoke() != true) AdInitializer.ShowGamePausedAdd();
    }

    public void Resume()
    {
        card?.SetActive(false);
        Time.timeScale = 1f;
    }

    public void Restart()
    {
        Time.timeScale = 1f;
        SoundController.instance?.PlayButtonSound();
        DOLVApplication.LoadLevel(restartScene);
    }

    public void Menu()
    {
        Time.timeScale = 1f;
        SoundController.instance?.PlayButtonSound();
        DOLVApplication.LoadLevel(GameScenes.MainMenu);
        AdInitializer.ShowBackToMainMenuScreenAdd();
    }

    private bool Held()
    {
        for (int i = 0; i < holdWhile.Count; i++)
            if (holdWhile[i] != null && holdWhile[i].activeInHierarchy) return true;
        return false;
    }
}
