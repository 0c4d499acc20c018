namespace Game.Tests.Controls;

/// <summary>A player with a pad and nothing else: the D-pad walks the menu focus, A presses, B and Start as a pad has them.</summary>
internal sealed class PadPlayer
{
    private readonly HeadlessHost _host;

    public PadPlayer(HeadlessHost host)
    {
        _host = host;
        host.Input.HasGamepad = true;
    }

    public void Tap(KeyCode button)
    {
        _host.Input.Press(button);
        _host.Step();
        _host.Input.Release(button);
        _host.Step();
    }

    /// <summary>Walks the focus to the named button with the D-pad, the way the player would, then presses A.</summary>
    public void Choose(string name)
    {
        for (int step = 0; step < 40; step++)
        {
            var target = Find(name);
            var selected = EventSystem.current!.currentSelectedGameObject;
            if (target != null && selected == target.gameObject)
            {
                Tap(KeyCode.PadA);
                return;
            }
            if (target == null || selected is not { activeInHierarchy: true })
            {
                Tap(KeyCode.PadDown);
                continue;
            }
            var to = Centre(target.gameObject) - Centre(selected);
            Tap(MathF.Abs(to.X) > MathF.Abs(to.Y) ? (to.X > 0 ? KeyCode.PadRight : KeyCode.PadLeft) : (to.Y > 0 ? KeyCode.PadUp : KeyCode.PadDown));
        }
        Assert.Fail($"the pad could not reach \"{name}\" (focus on \"{EventSystem.current!.currentSelectedGameObject?.name}\")");
    }

    private static Button? Find(string name) =>
        EngineObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.gameObject.name == name && b.gameObject.activeInHierarchy && b.interactable);

    private static Vector2 Centre(GameObject go) => UiTree.RectOf(go).GetScreenRect().center;
}
