using System.Globalization;
using Game.Progress;
using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.Levels;

/// <summary>
/// Runs one delivery level: shows the level's content and objective, puts the chosen vehicle at the level's start
/// when the objective panel is closed, fails the level once 1.2 s after a crash, and pays the reward on completion.
/// </summary>
public sealed partial class LevelHandler : MonoBehaviour
{
    public static int currentLevel;

    public GameObject?[] levelItems = [];
    public GameObject?[] objImages = [];
    public LevelInfo[] levels = [];
    /// <summary>Vehicle templates, each carrying a <see cref="BikeController"/>.</summary>
    public GameObject[] Vehicles = [];
    public int CurrentVehicleNum;
    public GameObject? CurrentVehicle;
    public Text? ObjectiveText;
    public GameObject? Objective;
    public GameObject? StartingAnimation;
    public CameraSwitcher? Cam;
    public GameObject? MiniMap;
    public GameObject?[] itemsToDeactivate = [];

    private bool isCrashed;
    private BikeController? _bike;

    private const float FailDelay = 1.2f;

    protected override void Start()
    {
        CurrentVehicleNum = PlayerPrefs.GetInt(PrefKeys.SelectedVehicleNum);
        currentLevel = PlayerPrefs.GetInt(PrefKeys.SelectedLevel);
        showHideLevelItems(currentLevel);
        ObjectiveImages(currentLevel);
        if (currentLevel != 0)
        {
            StartingAnimation?.SetActive(false);
            ShowObjective(currentLevel);
        }
        else
        {
            // The walking character of the opening asks for the objective when it arrives.
            PlaySantaAnim();
            StartingAnimation?.SetActive(true);
        }
    }

    protected override void Update()
    {
        if (isCrashed || _bike == null || !_bike.crash) return;
        isCrashed = true;
        Invoke(nameof(LevelFailed), FailDelay);
    }

    public void showHideLevelItems(int num)
    {
        foreach (var item in levelItems) item?.SetActive(false);
        At(levelItems, num)?.SetActive(true);
    }

    public void ObjectiveImages(int num)
    {
        Debug.Log("Call" + Decimal(num));
        for (int i = 0; i < objImages.Length; i++)
        {
            Debug.Log(Decimal(i));
            objImages[i]?.SetActive(i == num);
        }
    }

    public void PlaySantaAnim()
    {
        StartingAnimation?.SetActive(true);
        foreach (var item in itemsToDeactivate) item?.SetActive(false);
    }

    public void ShowObjective(int num)
    {
        Objective?.SetActive(true);
        if (ObjectiveText != null && num >= 0 && num < levels.Length) ObjectiveText.text = levels[num].HelpText;
    }

    public void LevelItemsActivate(int num)
    {
        Debug.Log("Call" + Decimal(num));
        At(levelItems, num)?.SetActive(true);
        if (CurrentVehicleNum < 0 || CurrentVehicleNum >= Vehicles.Length) return;
        CurrentVehicle = EngineObject.Instantiate(Vehicles[CurrentVehicleNum]);
        for (int i = 0; i < itemsToDeactivate.Length; i++)
        {
            Debug.Log(Decimal(i));
            itemsToDeactivate[i]?.SetActive(true);
        }
        if (Current?.StartingPos is { } start)
        {
            CurrentVehicle.transform.position = start.position;
            CurrentVehicle.transform.rotation = start.rotation;
        }
        _bike = CurrentVehicle.GetComponent<BikeController>();
        if (Cam != null && _bike != null) Cam.target = _bike.CameraTarget;
        var map = MiniMap?.GetComponent<MinimapCamera>();
        if (map != null) map.target = CurrentVehicle.transform;
        // The way to the target on the map starts from the vehicle too.
        var way = MiniMap?.GetComponent<Wayfinder>();
        if (way != null) way.vehicle = CurrentVehicle.transform;
    }

    public void closeObjective()
    {
        StartingAnimation?.SetActive(false);
        Objective?.SetActive(false);
        LevelItemsActivate(currentLevel);
        CurrentVehicle?.SetActive(true);
        Shell.SoundController.instance?.PlayButtonSound();
    }

    public void StartLevel() { }

    public void ObjectiveTexts(int num)
    {
        if (ObjectiveText != null) ObjectiveText.text = LevelObjectives.For(num);
    }

    /// <summary>The record of the level being played, or null when the scene has none for it.</summary>
    public LevelInfo? Current => currentLevel >= 0 && currentLevel < levels.Length ? levels[currentLevel] : null;

    private static GameObject? At(GameObject?[] items, int index) => index >= 0 && index < items.Length ? items[index] : null;

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
