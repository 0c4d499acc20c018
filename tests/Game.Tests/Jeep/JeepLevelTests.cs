/*
 * Plays the rules of a jeep level on the small world that JeepWorld builds: unlocking,
 * checkpoints, pick-ups, photos, police and races. Most tests hand JeepWorld.Start a callback that
 * adds their own triggers and chains, place the car with DriveTo, and then read the manager's
 * complete and failed menus. The callback runs while the scene is being built, so objects needed
 * later are captured in locals declared outside it. The pause and restart tests use
 * ShellFixture.Scenes instead, because they need several named scenes. Progress is checked in
 * PlayerPrefs and the static PlayerPositionManager.currentLevel, not in the world object.
 */
using Game.Jeep;
using Game.Progress;
using Game.Scenes;

using Game.Tests.Taxi;

namespace Game.Tests.Jeep;

public class JeepLevelTests
{
    [Theory]
    [InlineData(0, "levelTwo")]
    [InlineData(1, "levelThere")]
    [InlineData(4, "levelSix")]
    [InlineData(8, "levelTen")]
    [InlineData(-1, null)]
    [InlineData(9, null)]
    public void Finishing_a_level_writes_the_next_ones_key(int number, string? key)
    {
        // The number is the zero-based index of the finished level and the key belongs to the one
        // after it: finishing 4 sets "levelSix" and opens index 5. For -1 and 9 no key may be
        // written.
        var w = JeepWorld.Start();
        w.Manager.unlockLevels(number);
        // Going through the whole key list also catches a write to a wrong key. When key is null
        // nothing matches, so 0 is expected throughout.
        foreach (var k in PrefKeys.JeepLevels) Assert.Equal(k == key ? 1 : 0, PlayerPrefs.GetInt(k));
        Assert.True(JEEPGameManager.IsUnlocked(0));
        // Starts at 1 because level 0 is open without a key. With number -1 or 9 the match would
        // be level 0 or 10, outside the loop, so the levels checked here must all stay locked.
        for (int level = 1; level < 10; level++) Assert.Equal(level == number + 1, JEEPGameManager.IsUnlocked(level));
    }

    [Fact]
    public void Next_after_level_8_opens_level_9_through_the_loading_scene_and_pause_stops_time()
    {
        // The manager gets no menus in this scene, so pausing, resuming and moving on must work
        // here with those fields unset.
        var host = Game.Tests.Shell.ShellFixture.Scenes("Level", ("Level", () => new GameObject("M").AddComponent<JEEPGameManager>()),
            (GameScenes.JeepLoading, null), (GameScenes.JeepStartMenu, null));
        // Index 8 is the last level that has a successor: nextLevel must store "levelTen" and move
        // the index to 9.
        PlayerPositionManager.currentLevel = 8;
        var manager = Game.Tests.Shell.ShellFixture.Find<JEEPGameManager>();
        manager.pauseGame();
        Assert.Equal(0f, Time.timeScale);
        manager.resumeGame();
        Assert.Equal(1f, Time.timeScale);
        manager.nextLevel();
        // The scene change is only read after a step, which lets the requested load take effect.
        host.Step();
        Assert.Equal(1, PlayerPrefs.GetInt("levelTen"));
        Assert.Equal(9, PlayerPositionManager.currentLevel);
        Assert.Equal(GameScenes.JeepLoading, host.Engine.ActiveScene.name);
    }

    [Fact]
    public void Restart_reloads_the_running_scene_by_its_build_index()
    {
        // Counts how often "Level" is built: once for the load below and once more for the
        // restart, hence the 2 expected at the end.
        int builds = 0;
        var host = Game.Tests.Shell.ShellFixture.Scenes("Other", ("Other", null), ("Level", () =>
        {
            builds++;
            new GameObject("M").AddComponent<JEEPGameManager>();
        }
        ));
        SceneManager.LoadScene("Level");
        host.Step();
        Game.Tests.Shell.ShellFixture.Find<JEEPGameManager>().restartGame();
        host.Step();
        // Build index 1 is the place of "Level" in the list above. A restart that fell back to
        // index 0 would land in "Other" and leave builds at 1.
        Assert.Equal(("Level", 1, 2), (host.Engine.ActiveScene.name, host.Engine.ActiveScene.buildIndex, builds));
    }

    [Fact]
    public void Only_the_current_levels_content_stays_and_the_car_starts_on_its_marker()
    {
        PlayerPositionManager? placer = null;
        var w = JeepWorld.Start(w =>
        {
            placer = new GameObject("Placer").AddComponent<PlayerPositionManager>();
            placer.levelItems = TaxiFixture.Objects("Level", 3).ToArray();
            placer.playerPositions = Enumerable.Range(0, 3).Select(i =>
            {
                var marker = new GameObject("Start" + i);
                // Each marker has its own position and heading, so the car's pose tells which one
                // was used: index 2 gives x = 2 * 10 = 20 and yaw = 2 * 45 = 90.
                marker.transform.SetPositionAndRotation(new Vector3(i * 10, 0, 0), Rotation.Euler(0, i * 45, 0));
                return (GameObject?)marker;
            }).ToArray();
            placer.playerHolder = w.Car.gameObject;
        }, level: 2);
        w.Host.Step();
        // Content of the other levels has to be gone, either null or destroyed, while the unused
        // start markers are only switched off and can still be read below.
        Assert.Equal([false, false, true], placer!.levelItems.Select(o => o != null && !o.IsDestroyed));
        Assert.True(placer.levelItems[2]!.activeSelf);
        Assert.Equal([false, false, true], placer.playerPositions.Select(o => o!.activeSelf));
        Assert.Equal(20f, w.Car.transform.position.X, 3);
        Assert.Equal(90f, w.Car.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void Checkpoints_count_once_each_restart_the_clock_and_the_last_completes_and_unlocks()
    {
        CheckPointHander? chain = null;
        var points = new List<CheckPointController>();
        // A countdown of 1800 differs from the 1200 given by the first checkpoint, so the clock
        // value later shows whether reaching it set a new time.
        var w = JeepWorld.Start(w =>
        {
            chain = new GameObject("CheckPoints").AddComponent<CheckPointHander>();
            chain.TargetText = TaxiFixture.Label("Counter");
            chain.CheckPointTarget = TaxiFixture.Off("CounterPanel");
            for (int i = 0; i < 3; i++)
            {
                // Checkpoints lie 30 apart in z. A trigger is 6 deep and the car 4, so they touch
                // only within 5 of each other and the car can never be in two at once.
                var cp = JeepWorld.Trigger("CP" + i, new Vector3(0, 0, i * 30), chain.transform).AddComponent<CheckPointController>();
                (cp.CPH, cp.ChTimer, cp.gameplay, cp.NextCPTime, cp.isFinal) = (chain, w.Timer, w.Result.gameObject, 1200f + i * 600, i == 2);
                points.Add(cp);
            }
            // The last point gets no successor; its isFinal flag is what ends the level.
            for (int i = 0; i < 2; i++) points[i].NextCheckPoint = points[i + 1].gameObject;
            chain.CheckPoints = points.Select(p => (GameObject?)p.gameObject).ToArray();
        }, countdown: 1800f);
        Assert.Equal("0 / 3", chain!.TargetText!.text);
        Assert.True(chain.CheckPointTarget!.activeSelf);
        // After start-up just the first point is active; the others wait to be opened by the one
        // before.
        Assert.Equal([true, false, false], points.Select(p => p.gameObject.activeSelf));
        Assert.True(w.Timer.isRunning);

        // Onto the first checkpoint, clear of it at 20 away, and onto it again: the second visit
        // must not add to the counter.
        w.DriveTo(new Vector3(0, 0, 0));
        w.DriveTo(new Vector3(0, 0, -20));
        w.DriveTo(new Vector3(0, 0, 0));
        w.Host.Seconds(0.3);
        Assert.Equal("1 / 3", chain.TargetText.text);
        Assert.True(points[1].gameObject.activeSelf);
        // The clock now runs down from the first point's NextCPTime of 1200. Had it not been
        // restarted, it would still be near 1800 and out of this range.
        Assert.InRange(w.Timer.CurrentTime, 1100f, 1200f);

        w.DriveTo(new Vector3(0, 0, 30));
        w.Host.Seconds(0.3);
        w.DriveTo(new Vector3(0, 0, 60));
        w.Host.Step(20);
        Assert.Equal("3 / 3", chain.TargetText.text);
        Assert.True(w.Manager.levelCompleteMenu!.activeSelf);
        Assert.False(w.Manager.levelFailedMenu!.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("levelTwo"));
        // The counter itself has no upper limit, so a direct call goes past the total. Counting
        // each point once is therefore not enforced by UpdateTargetCount.
        chain.UpdateTargetCount();
        Assert.Equal("4 / 3", chain.TargetText.text);
    }

    [Fact]
    public void A_pick_up_chain_counts_after_a_second_and_its_last_object_completes()
    {
        ObjectsHander? chain = null;
        var w = JeepWorld.Start(w =>
        {
            chain = new GameObject("Objects").AddComponent<ObjectsHander>();
            chain.TargetText = TaxiFixture.Label("Counter");
            (chain.ObjectTarget, chain.ObjectTimer) = (TaxiFixture.Off("Panel"), TaxiFixture.Off("TimerPanel"));
            // The pick-ups lie 30 apart in x, far beyond the reach of one trigger, so each DriveTo
            // below touches a single object.
            var objects = Enumerable.Range(0, 2).Select(i => JeepWorld.Trigger("Obj" + i, new Vector3(i * 30, 0, 0), chain.transform).AddComponent<ObjectController>()).ToList();
            (objects[0].NextObject, objects[1].isFinalObj) = (objects[1].gameObject, true);
            foreach (var o in objects) (o.objHandler, o.TruckGamePlayHandler) = (chain, w.Result.gameObject);
            chain.Objects = objects.Select(o => (GameObject?)o.gameObject).ToArray();
        });
        // The panel is still off after the first step and must show only once a second has passed;
        // 1.1 s is just beyond that.
        Assert.False(chain!.ObjectTarget!.activeSelf);
        w.Host.Seconds(1.1);
        Assert.True(chain.ObjectTarget.activeSelf && chain.ObjectTimer!.activeSelf);
        Assert.Equal("0 / 2", chain.TargetText!.text);
        w.DriveTo(new Vector3(0, 0, 0));
        w.DriveTo(new Vector3(30, 0, 0));
        Assert.Equal("2 / 2", chain.TargetText.text);
        Assert.True(w.Manager.levelCompleteMenu!.activeSelf);
    }

    [Fact]
    public void A_photo_point_slows_time_flashes_after_1_real_second_and_gives_the_view_back_after_4()
    {
        PhotoController? photo = null;
        GameObject? flash = null;
        var w = JeepWorld.Start(w =>
        {
            var chain = new GameObject("Photos").AddComponent<PhotosHander>();
            chain.TargetText = TaxiFixture.Label("Counter");
            photo = JeepWorld.Trigger("Photo", Vector3.Zero, chain.transform).AddComponent<PhotoController>();
            var cam = new GameObject("PhotoCamera");
            flash = TaxiFixture.Off("Flash");
            // The handler sits on the photo camera's own object, which stays inactive until the
            // photo point is entered, so its timing can only begin then.
            photo.PCH = cam.AddComponent<photoCameraHandle>();
            (photo.PCH.flash, photo.PCH.gameplay) = (flash, w.Result.gameObject);
            (photo.camera, photo.MainCamera, photo.PH, photo.gameplay, photo.isFinal) = (cam, w.Camera, chain, w.Result.gameObject, true);
            chain.Photos = [photo.gameObject];
        });
        Assert.False(photo!.camera!.activeSelf);
        // A single frame plus one more step is enough to trigger the photo, and it keeps the
        // elapsed time close to zero for the timings that follow.
        w.DriveTo(Vector3.Zero, frames: 1);
        w.Host.Step();
        Assert.Equal(0.2f, Time.timeScale);
        Assert.False(w.Camera.activeSelf);
        Assert.True(photo.camera.activeSelf);
        // The flash must come between 0.9 and 1.1 s of host time. At time scale 0.2 a wait in
        // scaled time would last 5 s, so this proves the delay ignores the slow motion.
        w.Host.Seconds(0.9);
        Assert.False(flash!.activeSelf);
        w.Host.Seconds(0.2);
        Assert.True(flash.activeSelf);
        // 0.9 + 0.2 + 2.7 = 3.8 s, just before the view returns; the next 0.3 s brings it to 4.1
        // s, just after.
        w.Host.Seconds(2.7);
        Assert.False(w.Camera.activeSelf);
        w.Host.Seconds(0.3);
        Assert.True(w.Camera.activeSelf);
        Assert.True(w.Manager.levelCompleteMenu!.activeSelf);
    }

    [Fact]
    public void The_police_drive_at_the_jeep_and_a_catch_fails_the_level_while_the_destination_completes_it()
    {
        // Each outcome gets a freshly built world, since the first pass ends with its level
        // already decided.
        foreach (bool caught in new[] { true, false })
        {
            PoliceFollowScript? follow = null;
            var w = JeepWorld.Start(w =>
            {
                var aim = new GameObject("Aim");
                // The chase is expected to steer at this child of the car and not at the car
                // itself, so it has to be the first child for the check below.
                aim.transform.SetParent(w.Car.transform, false);
                var police = Game.Vehicle.Vehicles.Police(new Game.Vehicle.VehiclePalette(), new Vector3(40, 0, 40));
                police.gameObject.AddComponent<PoliceSuccess>();
                var driver = police.gameObject.AddComponent<Game.Vehicle.CarAIDriver>();
                follow = new GameObject("Chase").AddComponent<PoliceFollowScript>();
                (follow.jeep, follow.CarAiScript, follow.PoliceCar) = (w.Car.gameObject, driver, police.transform);
                new GameObject("Reset") { tag = JeepTags.PoliceResetPoint }.transform.position = new Vector3(100, 0, 100);
                JeepWorld.Trigger("Station", new Vector3(0, 0, 80)).AddComponent<DestinationManager>();
            });
            w.Host.Step();
            Assert.Same(w.Car.transform.GetChild(0), follow!.CarAiScript!.target);
            // Resetting moves the police to the object tagged as reset point. That also gives a
            // known place, away from the station, where the car can be put on top of them.
            follow.ResetPos();
            Assert.Equal(new Vector3(100, 0, 100), follow.PoliceCar!.position);
            if (caught) w.DriveTo(follow.PoliceCar.position + new Vector3(0, 0.8f, 0));
            else w.DriveTo(new Vector3(0, 0, 80));
            // Comparing both menus at once makes sure that the opposite result did not appear as
            // well.
            Assert.Equal((caught, !caught), (w.Manager.levelFailedMenu!.activeSelf, w.Manager.levelCompleteMenu!.activeSelf));
        }
    }

    [Fact]
    public void The_police_set_off_after_their_head_start()
    {
        Game.Vehicle.CarAIDriver? driver = null;
        var w = JeepWorld.Start(w =>
        {
            var police = Game.Vehicle.Vehicles.Police(new Game.Vehicle.VehiclePalette(), new Vector3(40, 0, 40));
            driver = police.gameObject.AddComponent<Game.Vehicle.CarAIDriver>();
            var follow = new GameObject("Chase").AddComponent<PoliceFollowScript>();
            (follow.jeep, follow.CarAiScript, follow.PoliceCar, follow.startDelay) = (w.Car.gameObject, driver, police.transform, 2f);
        });
        // The two waits bracket the 2 s startDelay: at 1.9 s the driver component is still
        // disabled, at 2.1 s it is enabled.
        w.Host.Seconds(1.9);
        Assert.False(driver!.enabled);
        w.Host.Seconds(0.2);
        Assert.True(driver.enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_race_the_first_to_cross_decides(bool racerFirst)
    {
        GameObject? racer = null;
        var w = JeepWorld.Start(w =>
        {
            JeepWorld.Trigger("Finish", new Vector3(0, 0, 100)).AddComponent<LevControllerT>();
            racer = new GameObject("Racer") { tag = JeepTags.RacerCollider };
            // Waits behind the car's start at z = -50 and well short of the finish at 100, so
            // nothing is decided before a crossing is staged.
            racer.transform.position = new Vector3(0, 0, -80);
            racer.AddComponent<BoxCollider>();
            // Kinematic, so physics does not push the racer about and it moves only when its
            // transform is set.
            racer.AddComponent<Rigidbody>().isKinematic = true;
        });
        void RacerCrosses()
        {
            racer!.transform.position = new Vector3(0, 0, 100);
            w.Host.Step(3);
        }
        // Both cross in either case and only the order differs, so the later crossing must not
        // overturn the result of the first.
        if (racerFirst) RacerCrosses();
        w.DriveTo(new Vector3(0, 0, 100));
        if (!racerFirst) RacerCrosses();
        Assert.Equal((racerFirst, !racerFirst), (w.Manager.levelFailedMenu!.activeSelf, w.Manager.levelCompleteMenu!.activeSelf));
    }
}
