using Game.Progress;
using Game.Scenes;
using Game.Taxi;

namespace Game.Tests.Taxi;

/// <summary>
/// The city HUD at the reference window and at full HD: at each moment of a task's start (the opening, the
/// presentation, the pick-up with its phone call and tips, a parking hold with a fare popping up) no two panels
/// that show at once overlap, and the opening gives way to driving at the first key; a free drive opens with the key card alone.
/// </summary>
public class HudLayoutTests
{
    private static HeadlessHost Start(Vector2 screen, int freeMode = 0)
    {
        ClassWideState.Reset();
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        host.Engine.Module<UiModule>().ScreenSize = screen;
        PlayerPrefs.SetInt(PrefKeys.SelectedTask, 0);
        PlayerPrefs.SetInt(PrefKeys.FreeMode, freeMode);
        host.Load(GameScenes.GameplayDuplicate);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void No_two_panels_overlap_at_any_moment_of_a_task_start(int width, int height)
    {
        var screen = new Vector2(width, height);
        var host = Start(screen);
        var handler = EngineObject.FindObjectOfType<TaskHandler>()!;
        host.RunFor(1.0);
        AssertNoOverlap(screen, "opening");
        host.RunFor(3.5);
        AssertNoOverlap(screen, "presentation");
        host.RunFor(3.0);
        Assert.True(handler.Pick[0].activeSelf);
        AssertNoOverlap(screen, "pick-up with the phone call");
        host.RunFor(5.0);
        AssertNoOverlap(screen, "pick-up");

        var taxi = GameObject.Find("PlayerTaxi")!;
        taxi.transform.SetPositionAndRotation(handler.Pick[0].transform.position + Vector3.UnitY * 0.05f, handler.Pick[0].transform.rotation);
        taxi.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        host.RunFor(2.0);
        MoneyHandler.coinsAdd = 300;
        MoneyHandler.coins += 300;
        MoneyHandler.coinsReset = true;
        host.RunFor(0.5);
        Assert.True(GameObject.Find("ParkingIndicator")!.activeInHierarchy);
        Assert.True(GameObject.Find("CoinsPopUp")!.activeInHierarchy);
        AssertNoOverlap(screen, "parking hold with a fare");
    }

    [Theory]
    [InlineData(KeyCode.W)]
    [InlineData(KeyCode.Return)]
    public void A_driving_key_or_Enter_ends_the_opening_at_once_and_sets_the_pick_up_up(KeyCode key)
    {
        var host = Start(new Vector2(1280, 720));
        var handler = EngineObject.FindObjectOfType<TaskHandler>()!;
        host.RunFor(0.5);
        Assert.True(handler.HelpController.activeSelf);
        host.Input.Press(key);
        host.Step(2);
        host.Input.Release(key);
        host.Step(2);
        Assert.False(handler.Objective.activeSelf);
        Assert.False(handler.HelpController.activeSelf);
        Assert.True(handler.Pick[0].activeSelf, "the pick-up waits for the opening's 6 s");
        // The phone that announces the passenger goes at the next key.
        host.Input.Press(KeyCode.Return);
        host.Step(2);
        host.Input.Release(KeyCode.Return);
        host.Step(2);
        Assert.False(GameObject.Find("PhoneCall")!.GetComponent<PhoneHandler>()!.Phone.activeSelf);

        // The tips wait behind their help buttons; now Enter brings the help tip, and closes it again.
        Assert.True(handler.BG.GetBool("Exit") && handler.TaskAnimBG.GetBool("Exit"));
        host.Input.Press(KeyCode.Return);
        host.Step(2);
        host.Input.Release(KeyCode.Return);
        host.Step(2);
        Assert.False(handler.BG.GetBool("Exit"));
        host.Input.Press(KeyCode.Return);
        host.Step(2);
        host.Input.Release(KeyCode.Return);
        host.Step(2);
        Assert.True(handler.BG.GetBool("Exit"));
    }

    /// <summary>
    /// A task's first seconds show one card at a time, each briefly: the keys, the task, the call; no tip panel, no dimmed
    /// screen; and the taxi drives from the first frame.
    /// </summary>
    [Fact]
    public void The_opening_shows_one_card_at_a_time_and_the_taxi_drives_at_once()
    {
        var screen = new Vector2(1280, 720);
        var host = Start(screen);
        string[] cards = ["HelpController", "Objective", "Phone", "HelpPanel", "ObjectivePanel"];
        var seen = new List<string>();
        for (double t = 0; t < 14; t += 0.25)
        {
            host.RunFor(0.25);
            var shown = Panels(screen).Select(p => p.Name).Where(cards.Contains).Distinct().ToList();
            Assert.True(shown.Count <= 1, $"at {t + 0.25:F2} s: {string.Join(", ", shown)} at once");
            seen.AddRange(shown.Where(n => !seen.Contains(n)));
            var shades = EngineObject.FindObjectsOfType<Image>().Where(i => i.gameObject.activeInHierarchy && i.rectTransform.rect.width >= screen.X * 0.9f && i.rectTransform.rect.height >= screen.Y * 0.9f && i.color.a > 0.05f);
            Assert.Empty(shades.Select(i => i.gameObject.name));
        }
        Assert.Equal(["HelpController", "Objective", "Phone"], seen);

        var start = Start(screen);
        var taxi = GameObject.Find("PlayerTaxi")!;
        var from = taxi.transform.position;
        start.Input.Press(KeyCode.W);
        start.RunFor(1.0);
        Assert.True(Vector3.Distance(taxi.transform.position, from) > 2f, "the taxi did not drive at once");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_free_drive_opens_with_the_key_card_as_its_only_tip_and_Enter_brings_the_help_tip(int width, int height)
    {
        var screen = new Vector2(width, height);
        var host = Start(screen, freeMode: 1);
        string[] tips = ["HelpController", "HelpPanel", "ObjectivePanel", "Objective", "TaskHandlerAnim"];
        host.RunFor(1.0);
        Assert.Equal(["HelpController"], Panels(screen).Select(p => p.Name).Where(tips.Contains));
        AssertNoOverlap(screen, "free drive");

        host.Input.Press(KeyCode.Return);
        host.Step(2);
        host.Input.Release(KeyCode.Return);
        host.RunFor(1.0);
        Assert.Equal(["HelpPanel", "HelpController"], Panels(screen).Select(p => p.Name).Where(tips.Contains));
        AssertNoOverlap(screen, "free drive with the help tip");
    }

    private static void AssertNoOverlap(Vector2 screen, string moment)
    {
        var panels = Panels(screen);
        for (int i = 0; i < panels.Count; i++)
            for (int j = i + 1; j < panels.Count; j++)
            {
                var (a, ra) = panels[i];
                var (b, rb) = panels[j];
                bool overlap = ra.xMin < rb.xMax - 1 && rb.xMin < ra.xMax - 1 && ra.yMin < rb.yMax - 1 && rb.yMin < ra.yMax - 1;
                Assert.False(overlap, $"{moment} at {screen}: {a} {ra} overlaps {b} {rb}");
            }
    }

    /// <summary>
    /// What shows as a panel on the HUD: every visible picture, plate or button that is not inside another one,
    /// leaving out full-screen shades and the pointer that travels with the target.
    /// </summary>
    private static List<(string Name, Rect Rect)> Panels(Vector2 screen)
    {
        var found = new List<(string, Rect)>();
        var hud = GameObject.Find("HUD")!.transform;
        Walk(hud, screen, found);
        return found;
    }

    private static void Walk(Transform parent, Vector2 screen, List<(string, Rect)> found)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeInHierarchy || child.gameObject.name == "Wayfinding") continue;
            var rect = ((RectTransform)child).GetScreenRect();
            bool fullScreen = rect.width >= screen.X * 0.95f && rect.height >= screen.Y * 0.95f;
            var graphic = child.gameObject.GetComponent<Graphic>();
            bool onScreen = rect.xMax > 0 && rect.xMin < screen.X && rect.yMax > 0 && rect.yMin < screen.Y;
            if (!fullScreen && graphic is Image { color.a: > 0.05f } or Text && onScreen) found.Add((child.gameObject.name, rect));
            else if (fullScreen || graphic == null) Walk(child, screen, found);
        }
    }
}
