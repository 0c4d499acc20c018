using System.Globalization;
using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// The bus level controller: calls at the level's stops in order, keeps count of who is on board, and when
/// the riders of the last call have left, ends the level: the result screen, the reward into the bus balance
/// and the next level opened. Free play goes round its stops for ever and only counts the riders carried.
/// </summary>
public sealed class BusRoute : MonoBehaviour
{
    public BusStop?[] stops = [];
    public Transform? bus;
    public Text? nextStopLabel;
    public Text? onBoardLabel;
    public Text? ringCountLabel;
    public GameObject? resultScreen;
    public Text? resultLines;
    public GameObject? nextLevelButton;

    private BusLevel _level = BusLevels.For(0);
    private int _levelIndex, _call, _onBoard, _carried;
    private float _startTime;

    public int level => _levelIndex;
    public int onBoard => _onBoard;
    public int carried => _carried;
    public bool finished { get; private set; }
    public BusStop? currentStop => _call < _level.Calls.Count ? stops[_level.Calls[_call].Stop] : null;

    protected override void Start()
    {
        _levelIndex = Math.Clamp(LevelLockManager.CurrentLevNO, 0, BusLevels.All.Count - 1);
        _level = BusLevels.For(_levelIndex);
        SceneObjects.Hide(resultScreen);
        foreach (var stop in stops) stop?.gameObject.SetActive(false);
        _startTime = Time.time;
        CallAt(0);
    }

    public void StopServed(BusStop stop)
    {
        if (stop != currentStop) return;
        // The stop's own counts: free play lets off whoever is on board, not the table's figure.
        _onBoard += stop.board - stop.alight;
        _carried += stop.alight;
        stop.gameObject.SetActive(false);
        if (_call + 1 < _level.Calls.Count) CallAt(_call + 1);
        else if (_level.Loop) CallAt(0);
        else Finish();
    }

    private void CallAt(int index)
    {
        _call = index;
        var call = _level.Calls[index];
        // Free play lets everyone on board off at each stop, so the count can never run short.
        int alight = _level.Loop ? _onBoard : call.Alight;
        var stop = stops[call.Stop];
        stop?.Call(call.Board, alight);
        if (nextStopLabel != null) nextStopLabel.text = "Next stop: " + (stop?.stopName ?? "");
        ShowCounts();
    }

    private void ShowCounts()
    {
        if (onBoardLabel != null) onBoardLabel.text = "On board: " + _onBoard.ToString(CultureInfo.InvariantCulture);
        if (ringCountLabel != null) ringCountLabel.text = "Carried: " + _carried.ToString(CultureInfo.InvariantCulture);
    }

    private void Finish()
    {
        finished = true;
        ShowCounts();
        int coins = PlayerPrefs.GetInt(PrefKeys.BusTotalCoins) + _level.Reward;
        using (PlayerPrefs.Transaction())
        {
            PlayerPrefs.SetInt(PrefKeys.BusTotalCoins, coins);
            LevelLockManager.CompleteLevel(_levelIndex);
        }
        float seconds = Time.time - _startTime;
        if (resultLines != null)
            resultLines.text = string.Format(CultureInfo.InvariantCulture,
                "Passengers carried: {0}\nTime: {1}:{2:00}\nReward: {3} bus coins\nBus balance: {4}",
                _carried, (int)seconds / 60, (int)seconds % 60, _level.Reward, coins);
        nextLevelButton?.SetActive(_levelIndex + 1 < BusLevels.All.Count);
        SceneObjects.Show(resultScreen);
        Debug.Log("Bus level " + _levelIndex + " complete in " + seconds.ToString("0.0", CultureInfo.InvariantCulture) + " s");
    }

    public void NextLevel() => Play(Math.Min(_levelIndex + 1, BusLevels.All.Count - 1));

    public void Retry() => Play(_levelIndex);

    /// <summary>The bus level list itself, not the garage in front of it.</summary>
    public void LevelList()
    {
        BusLevelsScene.OpenOnLevelList = true;
        SceneManager.LoadScene(GameScenes.Levels);
    }

    public void MainMenu() => SceneManager.LoadScene(GameScenes.MainMenu);

    private static void Play(int level)
    {
        LevelLockManager.CurrentLevNO = level;
        FreePlayModeManagerScript.isFreePlayMode = level == ObjectiveManager.FreePlayLevel;
        SceneManager.LoadScene(GameScenes.GamePlay);
    }
}
