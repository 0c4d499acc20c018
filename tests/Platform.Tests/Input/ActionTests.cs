/*
 * Checks how named actions turn keys, mouse and pad buttons into down, held and up, and how their
 * bindings are changed, saved and loaded. The actions are static and shared, but bindings belong
 * to the input module of each test's own host, so a rebind doesn't leak into the next test. What a
 * test sets on _host.Input is seen only after a Step, which the Frame helper takes before it reads
 * an action.
 */
using Platform;

namespace Platform.Tests.Input;

public class ActionTests
{
    /// <summary>
    /// Contexts group the actions: Driving and Swimming actions may share a key, while Screenshot
    /// names no context and clashes with both groups.
    /// </summary>
    private const int Driving = 1, Swimming = 2;
    private static readonly InputAction Horn = new("Horn", KeyCode.H, pad: KeyCode.PadX, contexts: Driving);
    private static readonly InputAction View = new("View", KeyCode.C, pad: KeyCode.PadY, contexts: Driving);
    private static readonly InputAction Bite = new("Bite", KeyCode.E, KeyCode.Mouse1, contexts: Swimming);
    private static readonly InputAction Screenshot = new("Screenshot", KeyCode.F12);

    private readonly HeadlessHost _host = new();
    private InputBindings Bindings => _host.Engine.Module<InputModule>().Bindings;

    public ActionTests() => Bindings.Register([Horn, View, Bite, Screenshot]);

    /// <summary>
    /// Steps first, so that a press or release set just before counts, then reads the three states
    /// of that same frame. Each call uses up one frame.
    /// </summary>
    private (bool down, bool held, bool up) Frame(InputAction action)
    {
        _host.Step();
        return (Platform.Input.GetActionDown(action), Platform.Input.GetAction(action), Platform.Input.GetActionUp(action));
    }

    [Fact]
    public void An_action_follows_its_key_and_its_pad_button_only_while_a_pad_is_connected()
    {
        _host.Input.Press(KeyCode.H);
        Assert.Equal((true, true, false), Frame(Horn));
        _host.Input.Release(KeyCode.H);
        Assert.Equal((false, false, true), Frame(Horn));

        _host.Input.Press(KeyCode.PadX);
        Assert.Equal((false, false, false), Frame(Horn)); // no pad: its buttons read as idle
        _host.Input.HasGamepad = true;                     // plugged in mid-game
        // PadX has been down since the frame before, yet connecting the pad makes it count as a
        // new press.
        Assert.Equal((true, true, false), Frame(Horn));
        Assert.True(Platform.Input.gamepadInUse);
        _host.Input.HasGamepad = false;                    // pulled out while held
        Assert.Equal((false, false, true), Frame(Horn));
    }

    [Fact]
    public void An_action_first_read_after_many_others_were_made_reads_its_defaults()
    {
        // These actions are made after the bindings, and Late is never registered, so its keys
        // have to come from the action's own defaults.
        for (int i = 0; i < 40; i++) _ = new InputAction("Filler" + i, KeyCode.None);
        var late = new InputAction("Late", KeyCode.L, KeyCode.K);
        Assert.Equal((KeyCode.L, KeyCode.K), (Bindings.KeyOf(late), Bindings.AltKeyOf(late)));
    }

    [Fact]
    public void Hints_follow_the_device_used_last()
    {
        _host.Input.HasGamepad = true;
        _host.Input.RightTrigger = 0.9f;
        _host.Step();
        Assert.True(Platform.Input.gamepadInUse);
        _host.Input.RightTrigger = 0f;
        // The trigger is let go in the same frame as the key is tapped. Only the tap may count as
        // use, so the hints change to the keyboard.
        _host.Input.Tap(KeyCode.W);
        _host.Step();
        Assert.False(Platform.Input.gamepadInUse);
        _host.Input.Press(KeyCode.PadA);
        _host.Step();
        Assert.True(Platform.Input.gamepadInUse);
    }

    [Fact]
    public void The_stick_steps_like_a_dpad_with_a_gap_between_press_and_release()
    {
        _host.Input.HasGamepad = true;
        var seen = new List<bool>();
        // 0.5 is too little for a press and 0.7 presses once. The falling values give no further
        // press, and by 0.3 the stick has let go, since 0.65 then counts as a new one.
        foreach (float y in new[] { 0.5f, 0.7f, 0.5f, 0.45f, 0.3f, 0.65f })
        {
            _host.Input.LeftStick = new Vector2(0f, y);
            _host.Step();
            seen.Add(Platform.Input.GetKeyDown(KeyCode.PadStickUp));
        }
        Assert.Equal([false, true, false, false, false, true], seen);
    }

    [Fact]
    public void A_new_key_takes_the_action_and_a_clash_in_the_same_group_swaps()
    {
        var result = Bindings.Rebind(Horn, KeyCode.G);
        Assert.Equal(new RebindResult(true, null, null), result);
        _host.Input.Press(KeyCode.G);
        Assert.True(Frame(Horn).down);
        _host.Input.Release(KeyCode.G);
        _host.Input.Press(KeyCode.H);
        Assert.False(Frame(Horn).held);
        _host.Input.Release(KeyCode.H);

        // C is the view's: the view takes the horn's old key.
        result = Bindings.Rebind(Horn, KeyCode.C);
        Assert.Same(View, result.Swapped);
        Assert.Equal((KeyCode.C, KeyCode.G), (Bindings.KeyOf(Horn), Bindings.KeyOf(View)));

        // Another group may share a key; an action meant for everywhere clashes with all, and is refused a key two hold.
        Assert.Null(Bindings.Rebind(Bite, KeyCode.C).Swapped);
        // G is the view's alone by now, so a swap is possible. C is held by Horn and Bite at once,
        // and the screenshot's single old key can't replace it for both.
        Assert.Same(View, Bindings.Rebind(Screenshot, KeyCode.G).Swapped);
        Assert.False(Bindings.Rebind(Screenshot, KeyCode.C).Taken);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Mouse0)]
    [InlineData(KeyCode.PadA)]
    public void Reserved_keys_mouse_and_pad_buttons_are_refused(KeyCode key)
    {
        // Only Escape is added here; the mouse and pad cases are refused without being listed.
        Bindings.Reserved.Add(KeyCode.Escape);
        var result = Bindings.Rebind(Horn, key);
        Assert.False(result.Taken);
        Assert.NotNull(result.Refusal);
        Assert.Equal(KeyCode.H, Bindings.KeyOf(Horn));
        // A plain letter is refused as well, so this refusal comes from the action and not from
        // the key.
        Assert.False(Bindings.Rebind(StandardActions.Submit, KeyCode.K).Taken);
    }

    [Fact]
    public void Rebound_steering_keys_drive_the_axes_and_a_game_can_give_its_own_axis_actions()
    {
        var bike = new InputAction("Bike left", KeyCode.Q, contexts: Driving);
        var module = _host.Engine.Module<InputModule>();
        // The second place is the one for left, so Q now drives Horizontal to -1.
        module.SetAxisActions(StandardActions.Right, bike, StandardActions.Forward, StandardActions.Backward);
        _host.Input.Press(KeyCode.Q);
        _host.Step();
        Assert.Equal(-1f, Platform.Input.GetAxisRaw("Horizontal"));
        _host.Input.Release(KeyCode.Q);
        module.SetAxisActions(StandardActions.Right, StandardActions.Left, StandardActions.Forward, StandardActions.Backward);

        Bindings.Rebind(StandardActions.Left, KeyCode.J);
        _host.Input.Press(KeyCode.J);
        // GetAxis gets twenty frames to reach its end value and is compared to three decimals,
        // while GetAxisRaw is read after a single frame.
        _host.Step(20);
        Assert.Equal(-1f, Platform.Input.GetAxis("Horizontal"), 3);
        _host.Input.Release(KeyCode.J);
        _host.Input.Press(KeyCode.LeftArrow); // the second key stays
        _host.Step();
        Assert.Equal(-1f, Platform.Input.GetAxisRaw("Horizontal"));
    }

    [Fact]
    public void Saved_bindings_keep_only_changes_and_survive_into_a_new_engine()
    {
        Bindings.Rebind(Horn, KeyCode.G);
        Bindings.Rebind(StandardActions.Forward, KeyCode.I);
        Bindings.Rebind(Bite, KeyCode.B);
        string saved = Bindings.Save();
        // A changed action is written with both its keys, so Forward keeps UpArrow though only its
        // first key moved. View and Screenshot are unchanged and left out. Forward comes first
        // although Horn was rebound before it, so the order is not that of the changes.
        Assert.Equal("Forward=I,UpArrow;Horn=G,None;Bite=B,Mouse1", saved);

        var next = new HeadlessHost().Engine.Module<InputModule>().Bindings;
        next.Register([Horn, View, Bite]);
        // Load returns the entries it skipped; an empty result means that all were applied.
        Assert.Empty(next.Load(saved));
        Assert.Equal((KeyCode.G, KeyCode.I, KeyCode.C), (next.KeyOf(Horn), next.KeyOf(StandardActions.Forward), next.KeyOf(View)));

        next.ResetToDefaults();
        Assert.Equal("", next.Save());
    }

    [Theory]
    [InlineData("Horn=PadA,None", "Horn=PadA,None")]
    [InlineData("Horn=5", "Horn=5")]
    [InlineData("Nobody=G", "Nobody=G")]
    [InlineData("Horn=G,H,J", "Horn=G,H,J")]
    [InlineData("Horn=,;View=V", "Horn=,")]
    [InlineData("Submit=K", "Submit=K")]
    [InlineData("=;;Horn", "=|Horn")]
    public void Damaged_saved_bindings_cost_only_the_bad_entry(string text, string skipped)
    {
        // The bar separates the expected skipped entries. In "=;;Horn" the empty piece between the
        // semicolons is passed over silently, and "=" and "Horn" are reported. The case with
        // View=V shows that loading goes on after a bad entry.
        Assert.Equal(skipped.Split('|'), Bindings.Load(text));
        Assert.Equal(KeyCode.H, Bindings.KeyOf(Horn));
        Assert.Equal(text.Contains("View=V") ? KeyCode.V : KeyCode.C, Bindings.KeyOf(View));
    }

    [Fact]
    public void The_key_pressed_this_frame_is_the_keyboard_one()
    {
        _host.Input.HasGamepad = true;
        _host.Input.Press(KeyCode.PadA);
        _host.Input.PressMouse();
        _host.Input.Tap(KeyCode.K);
        // Pad button, mouse button and K go down in one frame, and K must win. The second Step
        // shows that the value lasts a single frame.
        _host.Step();
        Assert.Equal(KeyCode.K, _host.Engine.Module<InputModule>().KeyPressedThisFrame);
        _host.Step();
        Assert.Equal(KeyCode.None, _host.Engine.Module<InputModule>().KeyPressedThisFrame);
    }
}
