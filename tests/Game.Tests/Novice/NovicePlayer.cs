using Game.Fish;
using Game.Tests.Shell;
using Game.Tests.Vehicle;
using Game.Vehicle;

namespace Game.Tests.Novice;

/// <summary>
/// What a player can read off the screen in a frame: where the driven thing is and faces, how fast it goes and turns
/// (degrees a second, to the right), and
/// the HUD's way-finding: the target, the point ahead on the route drawn on the minimap and how far on its next
/// turn is, the distance label, the words on the parking ring, and whether the game is busy with a scene of its own.
/// </summary>
internal readonly record struct Seen(
    double At,
    Vector3 Position,
    Vector3 Forward,
    float Speed,
    float YawRate,
    Vector3? Target,
    Vector3 Aim,
    float ToCorner,
    float Distance,
    string Ring,
    bool Waiting);

/// <summary>
/// A new player at the keyboard: keys only, each one either down or up, and every decision made on what the screen
/// showed <see cref="Reaction"/> seconds ago. Game time is counted only while the game runs at full speed.
/// </summary>
internal sealed class NovicePlayer(HeadlessHost host)
{
    public const double Reaction = 0.3;
    private readonly Queue<Seen> _seen = new();
    private readonly HashSet<KeyCode> _down = new();
    private Seen? _late;
    private SightLine? _scenery;
    private int _frames;

    public HeadlessHost Host { get; } = host;

    /// <summary>Game seconds played so far.</summary>
    public double Clock { get; private set; }

    /// <summary>Times R was pressed.</summary>
    public int Resets { get; set; }

    /// <summary>Looks, taken every half second, in which the camera on screen stood inside scenery or had it between itself and what it follows.</summary>
    public List<string> Hidden { get; } = new();

    /// <summary>What the screen showed a reaction time ago (the first look until then).</summary>
    public Seen Late => _late ?? _seen.Peek();

    public void Key(KeyCode key, bool down)
    {
        if (down == _down.Contains(key)) return;
        if (down)
        {
            Host.Input.Press(key);
            _down.Add(key);
        }
        else
        {
            Host.Input.Release(key);
            _down.Remove(key);
        }
    }

    public void Release()
    {
        foreach (var key in _down.ToArray()) Key(key, false);
    }

    /// <summary>A key pressed for one frame, as a tap.</summary>
    public void Tap(KeyCode key, Func<Seen> look)
    {
        Key(key, true);
        Step(look);
        Key(key, false);
    }

    /// <summary>One frame: the screen is looked at, the game runs, and the look from a reaction time ago becomes what the player acts on.</summary>
    public void Step(Func<Seen> look)
    {
        _seen.Enqueue(look() with { At = Clock });
        Host.Step();
        if (++_frames % 32 == 0) WatchCamera();
        if (Time.timeScale >= 0.99f) Clock += ShellFixture.Frame;
        while (_seen.Count > 1 && Clock - _seen.Peek().At >= Reaction) _late = _seen.Dequeue();
    }

    /// <summary>Steps with the keys as they are until <paramref name="done"/> or <paramref name="seconds"/> of game time.</summary>
    public bool Wait(Func<Seen> look, Func<bool> done, double seconds)
    {
        double until = Clock + seconds;
        int frames = 0;
        while (!done())
        {
            if (Clock > until || frames++ > seconds * 64 * 20) return false;
            Step(look);
        }
        return true;
    }

    /// <summary>The camera drawing the screen, and whether scenery hides what it follows from it (or it stands in scenery).</summary>
    private void WatchCamera()
    {
        _scenery ??= new SightLine();
        Camera? eye = null;
        foreach (var c in Camera.allCameras)
            if (c.isActiveAndEnabled && c.targetTexture == null && (eye == null || c.depth > eye.depth)) eye = c;
        if (eye == null) return;
        var chase = eye.GetComponent<ChaseCamera>();
        var followed = chase?.target ?? eye.GetComponent<FishCamera>()?.target;
        // A camera on the vehicle itself (the bumper, the cockpit) looks out, not at it.
        if (followed == null || !followed.gameObject.activeInHierarchy || chase is { distance: < 0f }) return;
        // The middle of what is followed: a vehicle's body box, or the fish itself.
        var seen = chase != null && followed.GetComponentInParent<Collider>() is { isTrigger: false } body ? body.bounds.center : followed.position;
        if (_scenery.Blocking(eye.transform.position, seen) is { } shape)
            Hidden.Add($"{Clock:F0}s {shape} at {eye.transform.position} looking at {seen}");
    }

    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Degrees from <paramref name="facing"/> round to <paramref name="to"/> on the ground, positive to the right.</summary>
    public static float Turn(Vector3 facing, Vector3 to)
    {
        float a = (MathF.Atan2(to.X, to.Z) - MathF.Atan2(facing.X, facing.Z)) * Mathf.Rad2Deg;
        return (a % 360f + 540f) % 360f - 180f;
    }
}
