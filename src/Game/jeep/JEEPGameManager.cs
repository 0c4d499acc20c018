using Game.Progress;
using Game.Scenes;
using Game.Wayfinding;
using Platform;

namespace Game.Jeep;

/// <summary>
/// The jeep level's menus (pause, failed, complete) and scene changes, and the unlock keys: finishing level n
/// writes the key of level n + 1, as soon as the complete menu shows (a finish that reaches the manager straight,
/// such as the ranger post's, opens the next level too, whichever button the player leaves by). The menus hold
/// the game at time scale 0.
/// </summary>
public sealed class JEEPGameManager : MonoBehaviour
{
    public GameObject? pauseMenu;
    public GameObject? levelFailedMenu;
    public GameObject? levelCompleteMenu;
    public AudioClip? levelCompleteSound;
    public AudioClip? levelFailSound;
    /// <summary>The scene's way-finding: a result card ends it, so no pointer or distance shows over the card.</summary>
    public Wayfinder? way;
    private AudioSource? _audioSource;
    private float _resumeScale = 1f;

    protected override void Awake()
    {
        Time.timeScale = 1f;
        pauseMenu?.SetActive(false);
        levelFailedMenu?.SetActive(false);
        levelCompleteMenu?.SetActive(false);
        _audioSource = FindObjectOfType<AudioSource>();
    }

    public bool isPaused => pauseMenu != null && pauseMenu.activeSelf;

    /// <summary>Paused in a photo point's slow motion, play resumes in it.</summary>
    public void pauseGame()
    {
        if (Time.timeScale > 0f) _resumeScale = Time.timeScale;
        pauseMenu?.SetActive(true);
        Time.timeScale = 0f;
    }

    public void resumeGame()
    {
        pauseMenu?.SetActive(false);
        Time.timeScale = _resumeScale;
        _resumeScale = 1f;
    }

    /// <summary>Reloads the running scene by its build index.</summary>
    public void restartGame() => SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);

    public void levelFailed()
    {
        way?.targets.Clear();
        levelFailedMenu?.SetActive(true);
        if (levelFailSound != null) _audioSource?.PlayOneShot(levelFailSound);
        Time.timeScale = 0f;
    }

    public void levelComplete()
    {
        unlockLevels(PlayerPositionManager.currentLevel);
        way?.targets.Clear();
        levelCompleteMenu?.SetActive(true);
        if (levelCompleteSound != null) _audioSource?.PlayOneShot(levelCompleteSound);
        Time.timeScale = 0f;
    }

    /// <summary>Opens the level after <paramref name="number"/>; numbers without a next level write nothing.</summary>
    public void unlockLevels(int number)
    {
        if (number < 0 || number >= PrefKeys.JeepLevels.Length) return;
        PlayerPrefs.SetInt(PrefKeys.JeepLevels[number], 1);
    }

    public void nextLevel()
    {
        unlockLevels(PlayerPositionManager.currentLevel);
        PlayerPositionManager.currentLevel++;
        SceneManager.LoadScene(GameScenes.JeepLoading);
    }

    public void backToMain() => SceneManager.LoadScene(GameScenes.JeepStartMenu);

    /// <summary>Level 0 is always open; level i once the key written on finishing level i - 1 holds 1.</summary>
    public static bool IsUnlocked(int level) =>
        level == 0 || level > 0 && level <= PrefKeys.JeepLevels.Length && PlayerPrefs.GetInt(PrefKeys.JeepLevels[level - 1]) == 1;
}
