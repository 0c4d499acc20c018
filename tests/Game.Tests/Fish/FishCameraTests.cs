using Game.Fish;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Tests.Vehicle;

namespace Game.Tests.Fish;

/// <summary>The hunt's camera on the real "Ocean" scene, driven by the player's keys.</summary>
public class FishCameraTests
{
    private static (HeadlessHost Host, FishSimulator Fish, Transform Camera) UnderWater(Vector3 at)
    {
        var host = ShellFixture.Game(GameScenes.Ocean);
        host.Step();
        var fish = ShellFixture.Find<FishSimulator>();
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        fish.transform.position = at;
        host.Input.Press(KeyCode.UpArrow);
        host.Seconds(2);
        return (host, fish, Camera.main!.transform);
    }

    private static float Yaw(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;

    private static float Turned(float from, float to) => ((to - from) % 360f + 540f) % 360f - 180f;

    /// <summary>
    /// Into a turn, out of it and through a bite that swings the nose: the view turns no faster than the fish does on
    /// its keys, and its rate of turn builds and eases instead of jumping from one frame to the next.
    /// </summary>
    [Fact]
    public void The_view_eases_into_and_out_of_turns_and_bites()
    {
        var (host, fish, camera) = UnderWater(new Vector3(60f, -7f, 60f));
        // One physics step a frame, so the fish moves the same each frame and only the camera's own easing shows.
        host.FrameSeconds = 0.02;
        float dt = (float)host.FrameSeconds, rate = 0f, fastest = 0f, sharpest = 0f;
        float yaw = Yaw(camera.forward);
        void Watch(double seconds)
        {
            for (int i = 0; i < seconds / dt; i++)
            {
                host.Step();
                float now = Yaw(camera.forward), r = Turned(yaw, now) / dt;
                sharpest = MathF.Max(sharpest, MathF.Abs(r - rate) / dt);
                fastest = MathF.Max(fastest, MathF.Abs(r));
                (yaw, rate) = (now, r);
            }
        }
        host.Input.Press(KeyCode.D);
        Watch(2);
        host.Input.Release(KeyCode.D);
        Watch(1.5);
        host.Input.Press(KeyCode.A);
        Watch(1);
        host.Input.Release(KeyCode.A);
        Watch(1);

        // A prey off to one side: the bite swings the nose far faster than the keys turn it.
        var prey = EngineObject.FindObjectsOfType<PreySchool>().SelectMany(s => s.Members.Where(s.IsFree)).First()!;
        var nose = fish.transform.right;
        prey.position = fish.transform.position + (nose + Vector3.Normalize(Vector3.Cross(Vector3.UnitY, nose)) * 1.5f) * 4f;
        fish.ManualAttackButtonPressed();
        Watch(1.5);

        Assert.True(fastest <= FishSimulator.TurnRate * 1.1f, $"the view turned at {fastest:F0} degrees a second");
        Assert.True(sharpest <= 400f, $"the view's turn changed at {sharpest:F0} degrees a second per second");
    }

    /// <summary>
    /// With its tail to the bay's east cliff, or to the biggest rock on the floor, the fish swims away in each view C
    /// steps to: the camera never stands in the rock or cliff, nor has it between itself and the fish.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    public void In_every_view_the_camera_keeps_on_the_fishs_side_of_rocks_and_cliffs(bool rock, int presses)
    {
        var (host, fish, camera) = UnderWater(new Vector3(0f, -7f, 40f));
        host.Input.Release(KeyCode.UpArrow);
        var follow = camera.GetComponent<FishCamera>()!;
        for (int i = 0; i < presses; i++)
        {
            host.Input.Tap(KeyCode.C);
            host.Step(2);
        }
        Assert.Equal(presses, follow.currentView);

        var boulder = EngineObject.FindObjectsOfType<SphereCollider>().Where(c => c.name == "Rock" && MathF.Abs(c.transform.position.X) < 60f && MathF.Abs(c.transform.position.Z) < 60f)
            .MaxBy(c => c.transform.lossyScale.Y)!.transform;
        // The fish swims west, away from what stands behind it (east of it).
        var at = rock
            ? boulder.position + new Vector3(boulder.lossyScale.X * 0.5f + 1.5f, boulder.lossyScale.Y * 0.2f, 0f)
            : new Vector3(OceanBay.Half - 3.5f, -7f, 0f);
        fish.transform.SetPositionAndRotation(at, Rotation.Euler(0f, 180f, 0f));
        host.Step();
        var sight = new SightLine();
        host.Input.Press(KeyCode.UpArrow);
        for (int i = 0; i < 60 * 1.5; i++)
        {
            host.Step();
            var shape = sight.Blocking(camera.position, fish.transform.position);
            Assert.True(shape == null, $"{shape} hides the fish at {fish.transform.position} from {camera.position}");
        }
        float back = Vector3.Distance(camera.position, fish.transform.position);
        Assert.InRange(back, FishCamera.Views[presses].Distance * 0.6f, FishCamera.Views[presses].Distance * 1.5f);
    }

    /// <summary>The nearest prey above, below, beside and behind the fish: the pointer and its distance never lie under the HUD's panels or buttons.</summary>
    [Fact]
    public void The_pointer_to_the_prey_keeps_clear_of_the_panels_and_buttons_all_round()
    {
        var (host, fish, _) = UnderWater(new Vector3(70f, -7f, 70f));
        host.Input.Release(KeyCode.UpArrow);
        var pointer = ShellFixture.Find<Game.Wayfinding.TargetPointer>();
        var prey = EngineObject.FindObjectsOfType<PreySchool>().SelectMany(s => s.Members.Where(s.IsFree)).First()!;
        var hud = ShellFixture.Find<FishGoal>().hud!.GetComponentsInChildren<RectTransform>()
            .Where(r => r.GetComponent<Image>() != null && r.parent == ShellFixture.Find<FishGoal>().hud!.transform).ToArray();
        Assert.True(hud.Length >= 6, $"{hud.Length} HUD panels and buttons");
        int shown = 0;
        for (int yaw = 0; yaw < 360; yaw += 30)
            foreach (float rise in new[] { -5f, 0f, 4f })
            {
                fish.transform.SetPositionAndRotation(new Vector3(70f, -7f, 70f), Rotation.Euler(0f, yaw, 0f));
                prey.position = new Vector3(70f, -7f + rise, 70f) + new Vector3(8f, 0f, 3f);
                host.Step(2);
                if (!pointer.pointer!.gameObject.activeInHierarchy) continue;
                shown++;
                var foot = Game.Tests.Wayfinding.TargetPointerClearanceTests.Footprint(pointer);
                foreach (var r in hud.Where(h => h.gameObject.activeInHierarchy).Select(h => h.GetScreenRect()))
                    Assert.False(foot.xMin < r.xMax && foot.xMax > r.xMin && foot.yMin < r.yMax && foot.yMax > r.yMin,
                        $"the pointer {foot} lies under a panel {r} (fish turned {yaw}, prey {rise} m up)");
            }
        Assert.True(shown > 20, $"the pointer showed {shown} times");
    }
}
