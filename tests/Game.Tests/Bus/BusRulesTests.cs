/*
 * Covers small, separate rules of the bus mode: objective text, bus paint, environment materials
 * and level unlocking. Most tests pass a scene builder to Run, which loads it after the
 * preferences are set and lets a little time pass; the objective test loads its own scene because
 * it must look at two moments. Inputs travel through PlayerPrefs or static fields, and results are
 * read from the objects the builder captured.
 */
using Game.Bus;
using Game.Modes;
using Game.Progress;
using Game.Tests.Shell;

namespace Game.Tests.Bus;

/// <summary>The bus mode's small rules, each on a scene built by the test.</summary>
public class BusRulesTests
{
    /// <summary>
    /// Preferences are applied after the host exists and before the scene loads, so components see
    /// them on their first frame. The default 0.1 s gives start-up work, including removal of
    /// objects, time to take effect.
    /// </summary>
    private static void Run(Action build, Action? prefs = null, double seconds = 0.1)
    {
        var host = ShellFixture.Scenes("Empty", ("Empty", null), ("Rules", build));
        prefs?.Invoke();
        host.Load("Rules");
        host.Seconds(seconds);
    }

    /// <summary>
    /// Levels count from 0 while the label counts from 1. Index 5 is free play, where the label is
    /// filled in but hidden; index 6 has no objective of its own, so the text the scene came with
    /// must survive.
    /// </summary>
    [Theory]
    [InlineData(0, "Level 1", "Move Towards The Spot Shown In The Map To Pick The Passengers.", true)]
    [InlineData(2, "Level 3", "Pick The Passengers From House and Drop Them To The Beach.", true)]
    [InlineData(5, "Level 6", "Free Play Mode Active.", false)]
    [InlineData(6, "Level 7", "as the scene set it", true)]
    public void The_objective_panel_shows_the_level_and_its_objective_one_second_in(int level, string number, string objective, bool numberShown)
    {
        ObjectiveManager manager = null!;
        Text levelText = null!, objectiveText = null!;
        GameObject panel = null!;
        var host = ShellFixture.Scenes("Empty", ("Empty", null), ("Rules", () =>
        {
            panel = new GameObject("Panel");
            levelText = new GameObject("Level").AddComponent<Text>();
            objectiveText = new GameObject("Objective").AddComponent<Text>();
            objectiveText.text = "as the scene set it";
            manager = new GameObject("Objectives").AddComponent<ObjectiveManager>();
            (manager.objectiveMenu, manager.levelNumber, manager.levelObj) = (panel, levelText, objectiveText);
        }
        ));
        LevelLockManager.CurrentLevNO = level;
        host.Load("Rules");
        // The panel is built active, so finding it inactive at 0.9 s means the manager hid it; at
        // 1.1 s it must be back.
        host.Seconds(0.9);
        Assert.False(panel.activeSelf);
        host.Seconds(0.2);
        Assert.True(panel.activeSelf);
        Assert.Equal(number, levelText.text);
        Assert.Equal(objective, objectiveText.text);
        Assert.Equal(numberShown, levelText.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0, 81, 2, 56)]
    [InlineData(1, 166, 166, 166)]
    [InlineData(2, 166, 166, 166)]
    public void The_bus_body_takes_the_chosen_bus_colour(int bus, int r, int g, int b)
    {
        var paint = new Material("Bus", Color.white);
        Run(() => new GameObject("Bus").AddComponent<MaterialChangeTrick>().DummyBusMaterial = paint, () => PlayerPrefs.SetInt(PrefKeys.SelectedBus, bus));
        // Colour channels are floats from 0 to 1. Rounding before the cast matters, because a
        // channel stored as 81/255 may come back as slightly under 81 and would be cut to 80.
        Assert.Equal((r, g, b), ((int)MathF.Round(paint.color.r * 255), (int)MathF.Round(paint.color.g * 255), (int)MathF.Round(paint.color.b * 255)));
    }

    [Fact]
    public void An_unknown_bus_leaves_the_paint_alone()
    {
        var paint = new Material("Bus", Color.white);
        // Three is one past the last bus with a colour in the cases above, so the white it started
        // with must remain.
        Run(() => new GameObject("Bus").AddComponent<MaterialChangeTrick>().DummyBusMaterial = paint, () => PlayerPrefs.SetInt(PrefKeys.SelectedBus, 3));
        Assert.Equal(Color.white, paint.color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_environment_puts_its_material_on_every_group_and_shows_its_own_part(bool green)
    {
        // Parts begin with a neutral material, so a group the component skipped fails the check
        // instead of passing by accident.
        var scene = new Material("Scene", Color.white);
        var greens = Enumerable.Range(0, 8).Select(i => new Material("Green" + i, Color.white)).ToArray();
        var snows = Enumerable.Range(0, 8).Select(i => new Material("Snow" + i, Color.white)).ToArray();
        MeshRenderer[][] groups = null!;
        GameObject greenMap = null!, snowMap = null!;
        Run(() =>
        {
            var s = new GameObject("Env").AddComponent<EnviormentSetting>();
            // Eight groups of two parts each: the second part catches code that would repaint just
            // the first of a group. A group's index must match its material's index in the
            // assignments below, since the final loop pairs them by number.
            groups = Enumerable.Range(0, 8).Select(g => Enumerable.Range(0, 2).Select(k =>
            {
                var r = Primitive.Create(PrimitiveType.Cube, "Part", scene).GetComponent<MeshRenderer>()!;
                return r;
            }).ToArray()).ToArray();
            GameObject?[] G(int i) => groups[i].Select(r => (GameObject?)r.gameObject).ToArray();
            (s.Road, s.Ground, s.Trees, s.Wood, s.ParkingArea, s.RoadEnd, s.Rocks, s.Homes) = (G(0), G(1), G(2), G(3), G(4), G(5), G(6), G(7));
            (s.GreenRoad, s.GreenGround, s.GreenTrees, s.GreenWood, s.GreenParkingArea, s.GreenRoadEnd, s.GreenRocks, s.GreenHomes) =
                (greens[0], greens[1], greens[2], greens[3], greens[4], greens[5], greens[6], greens[7]);
            (s.SnowRoad, s.SnowGround, s.SnowTrees, s.SnowWood, s.SnowParkingArea, s.SnowRoadEnd, s.SnowRocks, s.SnowHomes) =
                (snows[0], snows[1], snows[2], snows[3], snows[4], snows[5], snows[6], snows[7]);
            (s.GreenMap, s.SnowMap) = (greenMap = new GameObject("GreenMap"), snowMap = new GameObject("SnowMap"));
        }, () => EnviormentSetting.isGreenEnviorment = green);
        var expected = green ? greens : snows;
        // sharedMaterial is compared by reference, so an equal-looking copy would not pass.
        for (int g = 0; g < 8; g++)
            Assert.All(groups[g], r => Assert.Same(expected[g], r.sharedMaterial));
        Assert.Equal(green, greenMap.activeSelf);
        Assert.Equal(!green, snowMap.activeSelf);
    }

    /// <summary>A list of six level buttons, each with its lock overlay as child 0.</summary>
    private static GameObject[] LevelButtons(int count) => Enumerable.Range(0, count).Select(i =>
    {
        var button = new GameObject("Level " + i);
        button.AddComponent<Button>();
        new GameObject("Lock").transform.SetParent(button.transform, false);
        return button;
    }).ToArray();

    /// <summary>
    /// Zero stored levels still opens the first and is written back as 1. Two opens two, and 9
    /// opens the six that exist while the stored number stays 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 6)]
    public void The_level_list_and_the_mission_list_open_the_same_levels(int unlocked, int open)
    {
        GameObject[] buttons = null!;
        SelectionSceneHandler missions = null!;
        GameObject missionButtons = null!;
        Run(() =>
        {
            var list = new GameObject("List").AddComponent<LevelLockManager>();
            list.buttons = buttons = LevelButtons(6);
            missions = new GameObject("Missions").AddComponent<SelectionSceneHandler>();
            missions.MissionsGO = new GameObject("Panels");
            for (int i = 0; i < 6; i++) new GameObject("Mission " + i).AddComponent<Image>().transform.SetParent(missions.MissionsGO.transform, false);
            missions.ButtonsGO = missionButtons = new GameObject("Buttons");
            foreach (var b in LevelButtons(6)) b.transform.SetParent(missionButtons.transform, false);
            missions.LevelMissionTexts = Enumerable.Range(0, 6).Select(i => "Mission " + i).ToArray();
        }, () => PlayerPrefs.SetInt(PrefKeys.UnlockedLevels, unlocked));
        Assert.Equal(Math.Max(unlocked, 1), PlayerPrefs.GetInt(PrefKeys.UnlockedLevels));
        for (int i = 0; i < 6; i++)
        {
            Assert.Equal(i < open, buttons[i].GetComponent<Button>()!.interactable);
            // The two lists unlock differently: the level list takes the lock overlay away,
            // leaving no children, while the mission list keeps it and switches it off.
            Assert.Equal(i < open, buttons[i].transform.childCount == 0);
            Assert.Equal(i >= open, missionButtons.transform.GetChild(i).GetChild(0).gameObject.activeSelf);
        }
    }

    [Fact]
    public void Finishing_a_level_opens_the_next_and_never_closes_one()
    {
        var host = ShellFixture.Scenes("Empty", ("Empty", null));
        // Finishing index n stores n + 2 as the number of open levels: 0 gives 2 and 3 gives 5.
        // Finishing 1 would give 3, which is lower, so 5 stays.
        LevelLockManager.CompleteLevel(0);
        Assert.Equal(2, PlayerPrefs.GetInt(PrefKeys.UnlockedLevels));
        LevelLockManager.CompleteLevel(3);
        LevelLockManager.CompleteLevel(1);
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.UnlockedLevels));
        GC.KeepAlive(host);
    }
}
