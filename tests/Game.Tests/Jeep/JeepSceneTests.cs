/*
 * Plays the jeep scene in a headless host and checks what the player would find: gates, clock,
 * result cards, pause, race start, pointer and siren. A test starts its own game with a zero-based
 * level index, looks up objects by name or type, then moves the jeep or works the keys, lets
 * frames run and reads the state. Much of that state is static (the current level, PlayerPrefs,
 * Time.timeScale), so it has to be set in the callback handed to ShellFixture.Game. Time passes
 * only through the host: Step for frames, Seconds for longer waits, at 64 steps to the second.
 */
using Game.Jeep;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Jeep;

public class JeepSceneTests
{
    /// <summary>
    /// Takes a zero-based index, so 3 is the fourth level. The one step lets the scene's first
    /// frame run before a test looks anything up.
    /// </summary>
    private static HeadlessHost Level(int level)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Step();
        return host;
    }

    [Fact]
    public void The_first_level_is_driven_through_its_checkpoints_to_completion_and_opens_the_second()
    {
        var host = Level(0);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!;
        // The jeep gets two seconds to come to rest on its wheels; measured earlier, its height
        // over the ground could still be that of the drop.
        host.Seconds(2);
        var body = jeep.GetComponent<Rigidbody>()!;
        var ground = new JeepTerrain().Height(jeep.transform.position.X, jeep.transform.position.Z);
        Assert.InRange(jeep.transform.position.Y - ground, -0.3f, 1f);

        var points = ShellFixture.Find<CheckPointHander>().CheckPoints.Select(o => o!.GetComponent<CheckPointController>()!).ToList();
        Assert.Equal(5, points.Count);
        var clock = ShellFixture.Find<Game.Jeep.Timer>();
        float beforeLast = 0f;
        foreach (var cp in points)
        {
            // Overwritten at each gate, so after the loop it holds the reading from just before
            // the last one. The clock counts down, so a stopped clock reads no more than this,
            // while a restarted one would read higher.
            beforeLast = clock.CurrentTime;
            // Checked before the jeep is moved: the gate must already be up, which for later gates
            // means that passing the one before brought it up.
            Assert.True(cp.gameObject.activeInHierarchy);
            jeep.transform.position = cp.transform.position + Vector3.UnitY * 1f;
            // Without this the speed left from the last fall or bounce could carry the jeep off
            // the gate before the half second is over.
            body.velocity = Vector3.Zero;
            host.Seconds(0.5);
        }
        var manager = ShellFixture.Find<JEEPGameManager>();
        Assert.True(manager.levelCompleteMenu!.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("levelTwo"));
        Assert.True(JEEPGameManager.IsUnlocked(1));
        // The clock stopped at the last gate: it does not start over behind the complete card.
        Assert.False(clock.isRunning);
        Assert.True(clock.CurrentTime <= beforeLast, $"the clock went back up to {clock.CurrentTime / 60f:0.0} s");
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void Over_a_result_card_no_pointer_or_distance_shows(int level, bool reach)
    {
        var host = Level(level);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!;
        var pointer = ShellFixture.Find<TargetPointer>();
        var manager = ShellFixture.Find<JEEPGameManager>();
        host.Step(2);
        // Makes sure the pointer was showing to begin with; otherwise the last assertion would
        // also pass for a pointer that never appeared.
        Assert.True(pointer.pointer!.gameObject.activeSelf);
        if (reach)
        {
            jeep.transform.position = ShellFixture.Find<DestinationManager>().transform.position + Vector3.UnitY;
            jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        }
        else manager.levelFailed();
        // Both ways of ending the level, arriving and failing, get the same half second, and then
        // one set of checks serves the two cards.
        host.Seconds(0.5);
        Assert.True(reach ? manager.levelCompleteMenu!.activeSelf : manager.levelFailedMenu!.activeSelf);
        Assert.Null(ShellFixture.Find<Wayfinder>().activeTarget);
        Assert.False(pointer.pointer.gameObject.activeSelf);
    }

    [Fact]
    public void The_clock_says_what_it_counts_and_in_what_units()
    {
        Level(0);
        var panel = GameObject.Find("TimerPanel")!.transform;
        string Label(string name) => panel.Find(name)!.GetComponent<Text>()!.text;
        Assert.Equal("TO THE NEXT GATE", Label("Caption"));
        // The last unit is a sixtieth because the clock's value is kept in sixtieths of a second:
        // 30 s is 1800, as the division by 60 in the first test also shows.
        Assert.Equal("MIN      SEC      1/60", Label("Units"));
        Assert.Contains("30 s", GameObject.Find("Objective")!.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void The_way_out_of_a_jeep_level_is_named_for_the_jeep_level_list_it_opens()
    {
        var host = Level(1);
        host.Press(KeyCode.Escape);
        // Single throws unless exactly one button matches, so the IsActive filter matters: a
        // hidden button of the same name on another card must not count.
        var menu = EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Menu" && b.IsActive());
        Assert.Equal(JeepHud.LevelsLabel, menu.GetComponentInChildren<Text>()!.text);
        host.Click(menu);
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.JeepStartMenu, 64 * 5));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(3, false)]
    [InlineData(8, true)]
    [InlineData(8, false)]
    public void Reaching_the_ranger_post_on_a_police_level_opens_the_next_level_whichever_way_the_player_leaves(int level, bool green)
    {
        // Calls the fixture directly instead of Level because the environment flag has to be set
        // along with the level index, before the scene is used.
        var host = ShellFixture.Game(GameScenes.JeepLevel, () =>
        {
            PlayerPositionManager.currentLevel = level;
            Game.Modes.EnviormentSetting.isGreenEnviorment = green;
        });
        host.Step();
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!;
        var post = ShellFixture.Find<DestinationManager>().transform.position;
        jeep.transform.position = post + Vector3.UnitY * 1f;
        jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        host.Seconds(0.5);
        var manager = ShellFixture.Find<JEEPGameManager>();
        Assert.True(manager.levelCompleteMenu!.activeSelf);
        // Read while the card is still up: the unlock has to be saved on arrival and not by
        // whichever button the player then takes.
        Assert.Equal(1, PlayerPrefs.GetInt(Game.Progress.PrefKeys.JeepLevels[level]));

        // Leaves by restarting, the way out that does not go on to the next level, so the check
        // after it shows that the unlock survives a reload.
        manager.restartGame();
        host.Step(3);
        Assert.True(JEEPGameManager.IsUnlocked(level + 1));
    }

    /// <summary>
    /// The clock holds its full time while the player reads the level's line, however long; from the first push on
    /// W it runs, and the first gate gives what the line says each gate gives.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(5, 25)]
    [InlineData(1, 100)]
    public void The_clock_starts_when_the_player_sets_off_and_runs_out_on_the_time_it_showed(int level, int seconds)
    {
        var host = Level(level);
        var manager = ShellFixture.Find<JEEPGameManager>();
        var clock = ShellFixture.Find<Game.Jeep.Timer>();
        string full = Game.Jeep.Timer.Format(seconds * 60f, true);
        // Longer than the 30 s and 25 s limits, so a clock running during the wait would already
        // have failed those levels. In the 100 s row only the unchanged text below can show it.
        host.Seconds(60);
        Assert.False(manager.levelFailedMenu!.activeSelf);
        Assert.Equal(full, clock.TimerText!.text);
        if (JeepLevels.KindOf(level) == JeepLevels.Kind.CheckPoints) Assert.Contains($"{seconds} s", GameObject.Find("Objective")!.GetComponentInChildren<Text>()!.text);

        // W is down for a single step, enough to set the clock going, and is let go so that the
        // jeep is not driven on to a target that would add time or end the level.
        host.Input.Press(KeyCode.W);
        host.Step();
        host.Input.Release(KeyCode.W);
        host.Input.Press(KeyCode.Space);
        // Brackets the limit by about a second on both sides: with 30 s the level must still be
        // running at 29 s and be lost by 31 s.
        host.Seconds(seconds - 1);
        Assert.False(manager.levelFailedMenu.activeSelf, $"failed before {seconds} s");
        host.Seconds(2);
        Assert.True(manager.levelFailedMenu.activeSelf);
        Assert.Equal(JeepLevelResult.TimeUpText, ShellFixture.Find<JeepLevelResult>().failedText!.text);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, PlayerPrefs.GetInt(Game.Progress.PrefKeys.JeepLevels[level]));
    }

    [Fact]
    public void R_on_a_hillside_puts_the_jeep_back_on_the_dirt_loop_on_the_ground_and_the_way_follows_the_loop()
    {
        var host = Level(3);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!;
        var land = new JeepTerrain();
        // Off the track on the hills between the loop and the rim: a while upright there, then tipped over.
        var off = land.OnGround(land.Along(0.33f).At * 1.3f);
        jeep.transform.position = off + Vector3.UnitY * 1f;
        host.Seconds(1.5);
        // Rolled 80 degrees, the jeep's up vector has a Y of about 0.17, so the later check for
        // more than 0.9 (a tilt under about 26 degrees) cannot pass unless the jeep was righted.
        jeep.transform.SetPositionAndRotation(jeep.transform.position + Vector3.UnitY, Rotation.Euler(0f, 0f, 80f));
        host.Step();
        host.Input.Press(KeyCode.R);
        host.Step();
        host.Input.Release(KeyCode.R);
        host.Seconds(1);

        var p = jeep.transform.position;
        Assert.InRange(land.DistanceToLoop(p.X, p.Z), 0f, JeepTerrain.TrackWidth / 2f);
        Assert.InRange(p.Y - land.Height(p.X, p.Z), -0.3f, 1f);
        Assert.True(jeep.transform.up.Y > 0.9f);

        // The ranger post lies across the lake: the way to it runs round the loop, not straight over.
        var way = ShellFixture.Find<Wayfinder>();
        // Needed beside the next check, since Assert.All passes on an empty list. A way straight
        // over the lake would have few points, and points far from the loop.
        Assert.True(way.route.Count > 4, $"{way.route.Count} route points");
        Assert.All(way.route, q => Assert.InRange(land.DistanceToLoop(q.X, q.Z), 0f, 2f));
    }

    [Fact]
    public void The_race_counts_in_from_the_first_push_and_the_rival_waits_for_the_go()
    {
        var host = Level(4);
        var racer = GameObject.Find("Racer")!.transform;
        var label = GameObject.Find("CountIn")!.GetComponent<Text>()!;
        var start = racer.position;
        host.Seconds(5);
        Assert.Equal(StartCountIn.WaitText, label.text);
        Assert.InRange(Vector3.Distance(start, racer.position), 0f, 0.5f);
        host.Press(KeyCode.W);
        Assert.Equal("3", label.text);
        // The count gives a second to each number: 3 up to 1 s, 2 up to 2 s, 1 up to 3 s. So 2.5 s
        // reads "1" with the rival still waiting, and a second more, at 3.5 s, reads GO.
        host.Seconds(2.5);
        Assert.Equal("1", label.text);
        Assert.InRange(Vector3.Distance(start, racer.position), 0f, 0.5f);
        host.Seconds(1);
        Assert.Equal(StartCountIn.GoText, label.text);
        host.Seconds(3);
        Assert.False(label.gameObject.activeInHierarchy);
        Assert.True(Vector3.Distance(start, racer.position) > 5f);
    }

    [Fact]
    public void In_the_race_the_player_waits_for_the_go_as_the_rival_does()
    {
        var host = Level(4);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        host.Seconds(0.5);
        var start = jeep.position;
        host.Input.Press(KeyCode.W);
        // W stays held, but 2.3 s is still inside the three-second count, so the jeep may not
        // move. Two seconds more leaves about 1.3 s of driving after the GO.
        host.Seconds(2.3);
        Assert.InRange(Vector3.Distance(start, jeep.position), 0f, 0.5f);
        host.Seconds(2);
        host.Input.Release(KeyCode.W);
        Assert.True(Vector3.Distance(start, jeep.position) > 3f, "the jeep did not go on the GO");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void Every_photo_camera_stands_above_the_ground(int level)
    {
        Level(level);
        var land = new JeepTerrain();
        var cameras = ShellFixture.Find<PhotosHander>().Photos.Select(o => o!.GetComponent<PhotoController>()!.camera!.transform.position).ToList();
        // Guards the line below, which would pass on an empty list.
        Assert.Equal(3, cameras.Count);
        Assert.All(cameras, at => Assert.InRange(at.Y - land.Height(at.X, at.Z), 3f, 6f));
    }

    [Fact]
    public void P_pauses_the_photo_view_too_and_resuming_goes_back_to_its_slow_motion()
    {
        var host = Level(2);
        host.Seconds(1);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!;
        var point = ShellFixture.Find<PhotosHander>().Photos[0]!;
        jeep.transform.position = point.transform.position + Vector3.UnitY;
        jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        host.Step(3);
        Assert.Equal(PhotoController.SlowMotion, Time.timeScale);
        var manager = ShellFixture.Find<JEEPGameManager>();
        // Works the pause through the scene's Toggle delegate, not a key press, so it covers what
        // pausing does and not the key binding.
        ShellFixture.Find<Game.Shell.ScenePause>().Toggle!();
        Assert.True(manager.isPaused);
        Assert.Equal(0f, Time.timeScale);
        ShellFixture.Find<Game.Shell.ScenePause>().Toggle!();
        Assert.False(manager.isPaused);
        // Resuming must restore the time scale that was in force before the pause; going back to a
        // plain 1 would cut the slow motion short. It returns to 1 only when the photo view ends
        // by itself.
        Assert.Equal(PhotoController.SlowMotion, Time.timeScale);
        host.Seconds(5);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_hurry_line_leaves_with_the_level_and_never_covers_the_way_s_distance()
    {
        var host = Level(0);
        var clock = ShellFixture.Find<Game.Jeep.Timer>();
        var hurry = clock.HurryText!.GetComponent<RectTransform>()!;
        host.Input.Press(KeyCode.W);
        host.Step(5);
        // Puts the clock a sixtieth of a second under the hurry threshold instead of waiting for
        // it. W comes first because the clock stands still until the player sets off.
        clock.CurrentTime = Game.Jeep.Timer.HurryFrom - 1f;
        host.Step(2);
        Assert.True(hurry.gameObject.activeSelf);
        // Under the top anchor: its foot stays above the line the pointer's tag keeps under.
        Assert.True(-hurry.anchoredPosition.Y + hurry.sizeDelta.Y * (1f - hurry.pivot.Y) <= JeepHud.ObjectiveBottom + 0.5f);
        ShellFixture.Find<JeepLevelResult>().JeepGameCompleted();
        Assert.False(hurry.gameObject.activeSelf);
    }

    [Fact]
    public void In_the_overhead_view_the_key_card_steps_aside_and_comes_back_with_the_next_view()
    {
        var host = Level(1);
        host.Step(2);
        var views = ShellFixture.Find<Game.Vehicle.CameraSwitcher>();
        var keys = GameObject.Find("KeysPanel")!;
        // Bounded by the number of views, so if none has north up the loop ends and the assertion
        // after it fails, instead of pressing C for ever.
        for (int i = 0; i < views.viewList.Length && !views.Current.NorthUp; i++)
        {
            Assert.True(keys.activeSelf, $"hidden in the {views.Current.Name} view");
            host.Press(KeyCode.C);
        }
        Assert.True(views.Current.NorthUp);
        Assert.False(keys.activeSelf);
        host.Press(KeyCode.C);
        Assert.True(keys.activeSelf);
    }

    [Fact]
    public void A_target_behind_is_pointed_at_from_beside_the_jeep_not_over_it()
    {
        var host = Level(0);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        host.Seconds(1);
        var gate = ShellFixture.Find<CheckPointHander>().CheckPoints[0]!.transform.position;
        // Straight away from the gate, which is then straight behind.
        jeep.rotation = Rotation.LookRotation(Vector3.Normalize((jeep.position - gate) with { Y = 0f }));
        // Gives the camera time to swing round behind the turned jeep; until then the gate could
        // still be in front of it.
        host.Seconds(1);
        var pointer = ShellFixture.Find<TargetPointer>();
        var camera = Camera.main!;
        Assert.True(camera.WorldToScreenPoint(gate).Z < 0f, "the gate is not behind");
        // The screen area the HUD reserves for the jeep. It is first shown to cover the jeep's
        // middle, top and both sides, since keeping the pointer clear of it would otherwise prove
        // nothing.
        var drawn = GameObject.Find("JeepOnScreen")!.GetComponent<RectTransform>()!.GetScreenRect();
        foreach (var part in new[] { jeep.position, jeep.position + jeep.up * 1.8f, jeep.position - jeep.right, jeep.position + jeep.right })
        {
            var p = camera.WorldToScreenPoint(part);
            Assert.True(drawn.Contains(new Vector2(p.X, p.Y)), $"the jeep's {part} is drawn at {p}, outside {drawn}");
        }
        foreach (var shown in new[] { pointer.pointer!, pointer.label!.rectTransform })
        {
            var r = shown.GetScreenRect();
            // Two rectangles overlap only when all four comparisons hold. A label ending at x 300
            // beside a jeep area starting at 320 fails the second, so it is clear; edges that just
            // touch also count as clear.
            Assert.False(r.xMin < drawn.xMax && r.xMax > drawn.xMin && r.yMin < drawn.yMax && r.yMax > drawn.yMin, $"{shown.gameObject.name} at {r} over the jeep at {drawn}");
        }
    }

    [Fact]
    public void The_police_siren_starts_when_they_set_off_and_holds_while_paused()
    {
        var host = Level(3);
        var follow = ShellFixture.Find<PoliceFollowScript>();
        var siren = follow.siren!;
        host.Seconds(5);
        Assert.False(siren.isPlaying);
        host.Press(KeyCode.W);
        // Stops half a second short of the delay, and the next wait ends half a second past it, so
        // the siren must start close to startDelay counted from the push on W, not from the
        // scene's start.
        host.Seconds(follow.startDelay - 0.5);
        Assert.False(siren.isPlaying);
        host.Seconds(1);
        Assert.True(siren.isPlaying);
        Assert.True(siren.loop);
        ShellFixture.Find<JEEPGameManager>().pauseGame();
        host.Step();
        Assert.False(siren.isPlaying);
        ShellFixture.Find<JEEPGameManager>().resumeGame();
        host.Step();
        Assert.True(siren.isPlaying);
    }
}
