using Platform;

namespace Game.Progress;

/// <summary>
/// Puts the selection on the grid's chosen level (level 0 until one is picked, as PLAY plays) once the grid has
/// locked its buttons, so Enter plays it at once and the arrows walk the grid from there.
/// </summary>
public sealed class LevelGridKeys : MonoBehaviour
{
    public SelectionSceneButtons? grid;
    public Button[] buttons = [];

    private bool _focused;

    protected override void OnEnable() => _focused = false;

    protected override void Update()
    {
        if (_focused || grid == null) return;
        _focused = true;
        int level = grid.SelectedLevel;
        if (level >= 0 && level < buttons.Length) buttons[level].Select();
    }
}
