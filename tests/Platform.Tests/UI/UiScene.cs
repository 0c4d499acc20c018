using Platform;

namespace Platform.Tests.UI;

/// <summary>A headless engine with one scene built by the test, and a mouse to click with.</summary>
internal sealed class UiScene
{
    public HeadlessHost Host { get; }
    public UiModule Ui { get; }

    public UiScene(Action build, int width = 1280, int height = 720)
    {
        var registry = new SceneRegistry();
        registry.Register("Test", build);
        Host = new HeadlessHost(registry);
        Ui = Host.Engine.Module<UiModule>();
        Ui.ScreenSize = new Vector2(width, height);
        Host.Load("Test");
        Host.Step();
    }

    public SimulatedInput Input => Host.Input;

    /// <summary>Moves to a window point (origin bottom-left), presses and releases, a frame for each.</summary>
    public void Click(float x, float y)
    {
        Input.MoveMouse(x, y);
        Host.Step();
        Input.PressMouse();
        Host.Step();
        Input.ReleaseMouse();
        Host.Step();
    }

    public void Click(Component widget)
    {
        var c = UiTree.RectOf(widget.gameObject).GetScreenRect().center;
        Click(c.X, c.Y);
    }

    public void Press(KeyCode key)
    {
        Input.Press(key);
        Host.Step();
        Input.Release(key);
        Host.Step();
    }

    /// <summary>A button filling the rectangle (x, y, w, h) of the canvas, origin bottom-left, counting its clicks.</summary>
    public static Button Button(Transform parent, string name, float x, float y, float w, float h, List<string> clicks)
    {
        var b = UiFactory.CreateButton(parent, name, name);
        Put(b.rectTransform, x, y, w, h);
        b.onClick.AddListener(() => clicks.Add(name));
        return b;
    }

    public static void Put(RectTransform rt, float x, float y, float w, float h)
    {
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(w, h);
    }
}
