using Platform;

namespace Game.Taxi;

/// <summary>The state machines of the taxi scene, as data. Each is built once per scene and shared by its animators.</summary>
internal static class TaxiAnimations
{
    /// <summary>The boarding door: opens on "doorOpen", closes on "doorClosed", rests in "Finished".</summary>
    public static AnimatorController BoardingDoor(string doorPath)
    {
        var c = new AnimatorController("BoardingDoor").AddBool("doorOpen").AddBool("doorClosed");
        var closed = c.AddState("Closed", Swing("Shut", 0f, 0f, 0.1f, doorPath));
        var opening = c.AddState("Opening", Swing("Open", 0f, -75f, 0.8f, doorPath));
        var open = c.AddState("Open");
        var closing = c.AddState("Closing", Swing("Close", -75f, 0f, 0.8f, doorPath));
        var finished = c.AddState("Finished");
        closed.AddTransition(opening).When("doorOpen");
        opening.AddTransition(open).AfterExitTime();
        open.AddTransition(closing).When("doorClosed");
        closing.AddTransition(finished).AfterExitTime();
        return c;
    }

    /// <summary>A boarding passenger: walks to the door, waits for "OpenDoor", then gets in and sits.</summary>
    public static AnimatorController BoardingPassenger()
    {
        var c = new AnimatorController("BoardingPassenger").AddBool("OpenDoor");
        var walk = c.AddState("Walk", Walk("WalkToTaxi", SequenceSpots.Waiting, SequenceSpots.AtDoor, 3f));
        var wait = c.AddState("Wait");
        var reach = c.AddState("doorOpen");
        var getIn = c.AddState("GetIn", new AnimationClip("GetIn")
            .LocalPosition("", (0f, SequenceSpots.AtDoor), (1f, SequenceSpots.InSeat))
            .LocalScale("", (0f, Vector3.One), (0.7f, Vector3.One), (1f, new Vector3(0.01f))));
        var sitting = c.AddState("sitting");
        walk.AddTransition(wait).AfterExitTime();
        wait.AddTransition(reach).When("OpenDoor");
        reach.AddTransition(getIn).AfterExitTime();
        getIn.AddTransition(sitting).AfterExitTime();
        return c;
    }

    /// <summary>The taxi of the leaving sequence: opens its door and holds it ("DoorRemainOpen") until "DoorClosed".</summary>
    public static AnimatorController LeavingTaxi(string doorPath)
    {
        var c = new AnimatorController("LeavingTaxi").AddBool("DoorClosed");
        var arrive = c.AddState("Arrive", Swing("Shut", 0f, 0f, 0.6f, doorPath));
        var open = c.AddState("DoorRemainOpen", Swing("Open", 0f, -75f, 0.8f, doorPath));
        var closing = c.AddState("DoorClosing", Swing("Close", -75f, 0f, 0.8f, doorPath));
        var finished = c.AddState("Finished");
        arrive.AddTransition(open).AfterExitTime();
        open.AddTransition(closing).When("DoorClosed");
        closing.AddTransition(finished).AfterExitTime();
        return c;
    }

    /// <summary>A passenger getting out: hidden in the seat until "DoorOpen", then steps out and walks away.</summary>
    public static AnimatorController LeavingPassenger()
    {
        var c = new AnimatorController("LeavingPassenger").AddBool("DoorOpen");
        var seated = c.AddState("Seated", new AnimationClip("Seated")
            .LocalPosition("", (0f, SequenceSpots.InSeat))
            .LocalScale("", (0f, new Vector3(0.01f))));
        var step = c.AddState("StepOut", Walk("StepOut", SequenceSpots.AtDoor, SequenceSpots.Waiting, 3f)
            .LocalScale("", (0f, new Vector3(0.01f)), (0.2f, Vector3.One)));
        var away = c.AddState("Away");
        seated.AddTransition(step).When("DoorOpen");
        step.AddTransition(away).AfterExitTime();
        return c;
    }

    /// <summary>The loading taxi: "Empty" once the porter has had time to load the boot.</summary>
    public static AnimatorController LoadingTaxi()
    {
        var c = new AnimatorController("LoadingTaxi");
        var loading = c.AddState("Loading", new AnimationClip("Loading") { length = 7.5f });
        var empty = c.AddState("Empty");
        loading.AddTransition(empty).AfterExitTime();
        return c;
    }

    /// <summary>The boot lid: raised until "Close".</summary>
    public static AnimatorController Boot()
    {
        var c = new AnimatorController("Boot").AddBool("Close");
        var open = c.AddState("Open", new AnimationClip("Raised").LocalEulerAngles("", (0f, new Vector3(60f, 0, 0))));
        var closing = c.AddState("Closing", new AnimationClip("Lower").LocalEulerAngles("", (0f, new Vector3(60f, 0, 0)), (0.6f, Vector3.Zero)));
        var closed = c.AddState("Closed");
        open.AddTransition(closing).When("Close");
        closing.AddTransition(closed).AfterExitTime();
        return c;
    }

    /// <summary>The loading porter: carries both pieces to the boot, puts them in, and walks back.</summary>
    public static AnimatorController LoadingPorter()
    {
        var c = new AnimatorController("LoadingPorter");
        var carry = Walk("Carry", SequenceSpots.PorterStart, SequenceSpots.AtBoot, 3f)
            .Active("Suitcase", (0f, true), (3.5f, false))
            .Active("Bag", (0f, true), (3.5f, false));
        var back = Walk("Back", SequenceSpots.AtBoot, SequenceSpots.PorterStart, 3f);
        var toBoot = c.AddState("Carry", carry);
        var returning = c.AddState("Back", back);
        var done = c.AddState("Done");
        toBoot.AddTransition(returning).AfterExitTime();
        returning.AddTransition(done).AfterExitTime();
        return c;
    }

    /// <summary>The delivery porter: carries the crate from the boot to the warehouse door.</summary>
    public static AnimatorController DeliveryPorter()
    {
        var c = new AnimatorController("DeliveryPorter");
        var carry = c.AddState("Carry", new AnimationClip("Wait") { length = 0.8f });
        var walk = c.AddState("ToDoor", Walk("ToDoor", SequenceSpots.AtBoot, SequenceSpots.WarehouseDoor, 4f));
        var inside = c.AddState("Inside");
        carry.AddTransition(walk).AfterExitTime();
        walk.AddTransition(inside).AfterExitTime();
        return c;
    }

    /// <summary>The attendant at the end of a task: walks up beside the taxi, turns to the player and cheers ("HandsUp").</summary>
    public static AnimatorController Cheering()
    {
        var c = new AnimatorController("Cheering");
        var walk = c.AddState("WalkUp", Walk("WalkUp", SequenceSpots.AttendantStart, SequenceSpots.Cheering, 2f));
        var up = new Vector3(-165f, 0, 0);
        var wave = new Vector3(-145f, 0, 0);
        var cheer = c.AddState("HandsUp", new AnimationClip("HandsUp", isLooping: true)
            .LocalPosition("", (0f, SequenceSpots.Cheering))
            .LocalEulerAngles("", (0f, new Vector3(0, 180f, 0)))
            .LocalEulerAngles("ArmL", (0f, up), (0.3f, wave), (0.6f, up))
            .LocalEulerAngles("ArmR", (0f, wave), (0.3f, up), (0.6f, wave)));
        walk.AddTransition(cheer).AfterExitTime();
        return c;
    }

    /// <summary>A progress bar: its image fills over <paramref name="seconds"/>, then rests in "Finished".</summary>
    public static AnimatorController FillingBar(float seconds)
    {
        var c = new AnimatorController("FillingBar");
        var fill = c.AddState("Filling", new AnimationClip("Fill").Float("Fill", AnimationBinders.On<Image, float>((i, v) => i.fillAmount = v), (0f, 0f), (seconds, 1f)));
        var finished = c.AddState("Finished");
        fill.AddTransition(finished).AfterExitTime();
        return c;
    }

    /// <summary>The car lifter: the platform rises, holds and comes down, for as long as it is switched on.</summary>
    public static AnimatorController CarLifter() => Looping("CarLifter", new AnimationClip("Lift", isLooping: true)
        .LocalPosition("Platform", Ease.InOutCubic, (0f, Vector3.Zero), (2f, new Vector3(0, 1.6f, 0)), (6f, new Vector3(0, 1.6f, 0)), (8f, Vector3.Zero)));

    /// <summary>Wash brushes turning.</summary>
    public static AnimatorController Brushes() => Looping("Brushes", new AnimationClip("Spin", isLooping: true)
        .LocalEulerAngles("BrushL", (0f, Vector3.Zero), (1f, new Vector3(0, 360f, 0)))
        .LocalEulerAngles("BrushR", (0f, Vector3.Zero), (1f, new Vector3(0, -360f, 0))));

    /// <summary>The wallet pop-up: floats up towards the wallet and rests in "Finished".</summary>
    public static AnimatorController MoneyPopUp()
    {
        var c = new AnimatorController("MoneyPopUp");
        var rise = c.AddState("Rise", new AnimationClip("Rise").Float("", AnimationBinders.On<RectTransform, float>(
            (rt, y) => rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, y)), (0f, -130f), (1.4f, -80f)));
        var finished = c.AddState("Finished");
        rise.AddTransition(finished).AfterExitTime();
        return c;
    }

    /// <summary>A side panel: shown (or, when <paramref name="closed"/>, already out with "Exit" set), slides out on "Exit", back in on "Help".</summary>
    public static AnimatorController SlidingPanel(float shownX, float hiddenX, bool closed = false)
    {
        var c = new AnimatorController("SlidingPanel").AddBool("Help").AddBool("Exit", closed);
        var shown = c.AddState("Shown");
        var hiding = c.AddState("Hiding", Slide("Out", shownX, hiddenX));
        var hidden = c.AddState("Hidden");
        var showing = c.AddState("Showing", Slide("In", hiddenX, shownX));
        if (closed) c.layers[0].defaultState = hidden;
        shown.AddTransition(hiding).When("Exit");
        hiding.AddTransition(hidden).AfterExitTime();
        hidden.AddTransition(showing).When("Help");
        showing.AddTransition(shown).AfterExitTime();
        return c;
    }

    /// <summary>A full-screen shade that fades away on "Exit".</summary>
    public static AnimatorController FadingShade()
    {
        var c = new AnimatorController("FadingShade").AddBool("Exit");
        var shown = c.AddState("Shown");
        var fade = c.AddState("FadeOut", new AnimationClip("Fade").Float("", AnimationBinders.On<CanvasGroup, float>((g, a) => g.alpha = a), (0f, 1f), (1f, 0f)));
        var gone = c.AddState("Gone");
        shown.AddTransition(fade).When("Exit");
        fade.AddTransition(gone).AfterExitTime();
        return c;
    }

    private static AnimatorController Looping(string name, AnimationClip clip)
    {
        var c = new AnimatorController(name);
        c.AddState(clip.name, clip);
        return c;
    }

    private static AnimationClip Swing(string name, float from, float to, float seconds, string path) =>
        new AnimationClip(name).LocalEulerAngles(path, (0f, new Vector3(0, from, 0)), (seconds, new Vector3(0, to, 0)));

    private static AnimationClip Slide(string name, float fromX, float toX) =>
        new AnimationClip(name).Float("", AnimationBinders.On<RectTransform, float>(
            (rt, x) => rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y)), Ease.InOutCubic, (0f, fromX), (0.4f, toX));

    /// <summary>A walk along a straight line, facing where it goes, legs and arms swinging.</summary>
    private static AnimationClip Walk(string name, Vector3 from, Vector3 to, float seconds)
    {
        float yaw = MathF.Atan2(to.X - from.X, to.Z - from.Z) * Mathf.Rad2Deg;
        var clip = new AnimationClip(name)
            .LocalPosition("", (0f, from), (seconds, to))
            .LocalEulerAngles("", (0f, new Vector3(0, yaw, 0)), (seconds, new Vector3(0, yaw, 0)));
        const float stride = 0.4f;
        int steps = (int)((seconds - 0.01f) / stride);
        foreach (var (limb, sign) in new[] { ("LegL", 1f), ("LegR", -1f), ("ArmL", -1f), ("ArmR", 1f) })
        {
            var keys = new (float, Vector3)[steps + 2];
            for (int i = 0; i <= steps; i++) keys[i] = (i * stride, new Vector3((i % 2 == 0 ? 25f : -25f) * sign, 0, 0));
            keys[steps + 1] = (seconds, Vector3.Zero);
            clip.LocalEulerAngles(limb, keys);
        }
        return clip;
    }
}
