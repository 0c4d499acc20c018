/*
 * Plays the bus showroom through a headless host: browsing the buses, turning the camera, riding
 * off with a chosen look and picking a bus. Each scene test seeds its preferences in the setup
 * callback, steps the host until the stage is up, then acts on the selector, the mouse or a button
 * and reads the outcome from GameManager, CameraOrbit, the preferences or the scene now loaded.
 * The coin test needs none of that and puts a lone GameManager in an empty scene.
 */
using Game.Bus;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Bus;

/// <summary>The showroom's item holder and its selector, on the real "GamePlay Duplicate" scene.</summary>
public class ShowroomTests
{
    [Fact]
    public void The_showroom_shows_one_bus_at_a_time_however_fast_the_player_browses()
    {
        var host = ShellFixture.Game(GameScenes.GamePlayDuplicateShowroom);
        host.Step(2);
        var manager = ShellFixture.Find<GameManager>();
        var selector = ShellFixture.Find<ShowroomSelector>();
        Assert.Equal(1, manager.transform.childCount);

        // No step runs between these two calls, so the second change arrives before a frame has
        // passed. A bus left behind by the first would show as a second child after the step
        // below.
        selector.Next();
        selector.Next();
        host.Step();
        Assert.Equal(1, manager.transform.childCount);
        Assert.Same(manager.ItemSelected, manager.transform.GetChild(0));
        Assert.Equal(2, selector.current);
        // The index wraps at both ends of three buses: Next from 2 gives 0, and Previous from 0
        // gives 2.
        selector.Next();
        Assert.Equal(0, selector.current);
        selector.Previous();
        Assert.Equal(2, selector.current);
    }

    [Fact]
    public void Dragging_over_the_stage_turns_the_view_round_the_bus_and_a_drag_over_the_menu_does_not()
    {
        var host = ShellFixture.Game(GameScenes.GamePlayDuplicateShowroom);
        host.Step(2);
        var orbit = ShellFixture.Find<CameraOrbit>();
        Assert.Same(ShellFixture.Find<GameManager>().PosInMainScreen, orbit.target);

        // Drags 200 pixels to the right in ten moves of 20, with a step after each so that every
        // move is seen in a frame of its own.
        void Drag(Vector2 from)
        {
            host.Input.MoveMouse(from.X, from.Y);
            host.Step();
            host.Input.PressMouse();
            for (int i = 1; i <= 10; i++)
            {
                host.Input.MoveMouse(from.X + 20 * i, from.Y);
                host.Step();
            }
            host.Input.ReleaseMouse();
            host.Step();
        }

        float yaw = orbit.Yaw;
        Drag(((RectTransform)ShellFixture.Find<ShowroomSelector>().nameLabel!.transform).GetScreenRect().center);
        Assert.Equal(yaw, orbit.Yaw);
        Drag(new Vector2(900, 400));
        Assert.NotEqual(yaw, orbit.Yaw);
    }

    /// <summary>
    /// Snow is ridden only when it is both chosen and bought; every other row expects green. The
    /// third and fifth rows differ only in the jeep's leftover flag and expect the same result.
    /// </summary>
    [Theory]
    [InlineData(EnvSelection.Green, false, false, true)]
    [InlineData(EnvSelection.Snow, false, false, true)]
    [InlineData(EnvSelection.Snow, true, true, false)]
    [InlineData(EnvSelection.Green, true, false, true)]
    [InlineData(EnvSelection.Snow, true, false, false)]
    public void Select_and_ride_rides_in_the_look_the_player_owns_and_chose_whatever_the_jeep_left_set(int chosen, bool snowBought, bool jeepLeftGreen, bool green)
    {
        var host = ShellFixture.Game(GameScenes.GamePlayDuplicateShowroom, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.SelectedEnv, chosen);
            // Despite the key's name, 1 means the snow look is owned and 0 that it is still
            // locked.
            PlayerPrefs.SetInt(PrefKeys.LockEnv1, snowBought ? 1 : 0);
        });
        Game.Modes.EnviormentSetting.isGreenEnviorment = jeepLeftGreen;
        host.Step(2);
        host.Click(EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Select"));
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.GamePlay, 64 * 5));
        host.Step(2);
        Assert.Equal(green, Game.Modes.EnviormentSetting.isGreenEnviorment);
        Assert.Equal(green, GameObject.Find("GreenMap") is { activeInHierarchy: true });
        Assert.Equal(!green, GameObject.Find("SnowMap") is { activeInHierarchy: true });
    }

    [Fact]
    public void A_locked_bus_is_refused_and_an_owned_one_rides()
    {
        // Only the bus at index 2 is marked as owned, so the first Next lands on a locked one at
        // index 1 and the second on one that may ride.
        var host = ShellFixture.Game(GameScenes.GamePlayDuplicateShowroom, () => PlayerPrefs.SetInt(PrefKeys.LockBus2, 1));
        host.Step(2);
        var selector = ShellFixture.Find<ShowroomSelector>();
        selector.Next();
        selector.Select();
        host.Step(2);
        Assert.Equal(GameScenes.GamePlayDuplicateShowroom, host.Scene());
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.SelectedBus));

        selector.Next();
        selector.Select();
        host.Step(2);
        Assert.Equal(2, PlayerPrefs.GetInt(PrefKeys.SelectedBus));
        Assert.Equal(GameScenes.GamePlay, host.Scene());
    }

    [Fact]
    public void Tentative_purchases_never_overspend_and_undo_in_full()
    {
        var host = ShellFixture.Scenes("Empty", ("Empty", () => new GameObject("Holder").AddComponent<GameManager>().Coins = 100));
        host.Step();
        var manager = ShellFixture.Find<GameManager>();
        manager.Purchase(30);
        // With 70 coins left, a price of 80 is refused whole and changes neither figure. The 70
        // that follows equals the balance and goes through, leaving 0.
        manager.Purchase(80);
        Assert.Equal((70, 30), (manager.Coins, manager.CoinsSpent));
        manager.Purchase(70);
        Assert.Equal((0, 100), (manager.Coins, manager.CoinsSpent));
        manager.ResetPurshase();
        Assert.Equal((100, 0), (manager.Coins, manager.CoinsSpent));
    }
}
