using Game.Wayfinding;
using static Game.Tests.Novice.NovicePlayer;

namespace Game.Tests.Novice;

/// <summary>
/// A new player driving a car-like vehicle by the way-finding: along the route drawn on the minimap, slowing for the
/// next turn it shows and for the target as its distance counts down, straight at the target once it is near, and
/// stopping when the ring says the vehicle is in. Keys are on or off. Stuck against something, the player backs off
/// with the wheel the other way; stuck three times in a row, the player presses R.
/// </summary>
internal sealed class NoviceDriver(NovicePlayer player)
{
    /// <summary>Metres a second on an open street, before a turn, and when creeping into a bay.</summary>
    public float cruise = 11f, cornering = 4.5f, creep = 1.6f;
    /// <summary>How hard the player expects to slow down, m/s².</summary>
    public float slowing = 2.2f;
    /// <summary>The ring's words that mean the vehicle is in and should stop: still rolling, or parked and counting.</summary>
    public string[] stopWords = ["STOP", "HOLD", "HOLD STILL"];

    private double _stuckSince = -1, _backUntil = -1, _lastUnstuck = -100, _steerUntil, _lookUntil;
    private Vector3 _stuckFrom;
    private int _stuckTimes;
    private bool _backLeft;

    /// <summary>What the screen shows of <paramref name="vehicle"/> and its way.</summary>
    public static Seen Look(Transform vehicle, Wayfinder? way, string ring = "", bool waiting = false)
    {
        var body = vehicle.GetComponent<Rigidbody>();
        var forward = Flat(vehicle.forward);
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        float speed = body != null ? Vector3.Dot(body.velocity, forward) : 0f;
        var target = way?.activeTarget?.transform.position;
        var (aim, corner) = way != null ? Read(way, vehicle.position, 8f + 0.9f * MathF.Abs(speed)) : (target ?? vehicle.position, 999f);
        float yawRate = body != null ? body.angularVelocity.Y * Mathf.Rad2Deg : 0f;
        return new Seen(0, vehicle.position, forward, speed, yawRate, target, aim, corner, way?.distance ?? 0f, ring, waiting);
    }

    /// <summary>The point the eye follows <paramref name="ahead"/> metres along the route, and how far on the route's next turn sharper than 35 degrees is.</summary>
    public static (Vector3 Aim, float ToCorner) Read(Wayfinder way, Vector3 from, float ahead)
    {
        var route = way.route;
        var fallback = way.activeTarget?.transform.position ?? from;
        if (route.Count < 2) return (fallback, 999f);
        Vector3 aim = route[^1];
        float left = ahead;
        var at = Flat(from);
        bool found = false;
        for (int i = 1; i < route.Count && !found; i++)
        {
            var leg = Flat(route[i] - at);
            float length = leg.Length();
            if (length >= left)
            {
                aim = at + leg * (left / length);
                found = true;
            }
            left -= length;
            at = Flat(route[i]);
        }
        // From where the route meets the street (the step onto it from the vehicle is no turn), the bends add up: a
        // crossing turns at once, a winding track bit by bit; the corner is where they come to 35 degrees.
        float along = Flat(route[1] - from).Length() + (route.Count > 2 ? Flat(route[2] - route[1]).Length() : 0f);
        float bent = 0f, bendStart = -1f;
        for (int i = 2; i + 1 < route.Count; i++)
        {
            var a = Flat(route[i] - route[i - 1]);
            var b = Flat(route[i + 1] - route[i]);
            if (a.Length() > 0.5f && b.Length() > 0.5f)
            {
                float angle = Turn(a, b);
                // A bend the other way, or a long straight, starts the count again.
                if (bent != 0f && (MathF.Sign(angle) != MathF.Sign(bent) || bendStart >= 0f && along - bendStart > 30f)) (bent, bendStart) = (0f, -1f);
                if (MathF.Abs(angle) > 2f)
                {
                    if (bendStart < 0f) bendStart = along;
                    bent += angle;
                }
                if (MathF.Abs(bent) > 35f) return (aim, bendStart);
            }
            along += b.Length();
        }
        return (aim, 999f);
    }

    /// <summary>
    /// The keys for one frame, from what was seen a reaction ago: towards <paramref name="aim"/> at a speed fit for
    /// the corner <paramref name="toCorner"/> metres on and the stop <paramref name="toStop"/> metres on.
    /// </summary>
    public void Drive(Seen s, Vector3 aim, float toCorner, float toStop)
    {
        if (Unsticking()) return;
        float want = cruise;
        if (toCorner < 200f) want = MathF.Min(want, MathF.Sqrt(cornering * cornering + 2f * slowing * MathF.Max(0f, toCorner - 5f)));
        want = MathF.Min(want, MathF.Max(creep, MathF.Sqrt(2f * slowing * MathF.Max(0f, toStop))));
        bool stopping = stopWords.Contains(s.Ring);
        if (stopping) want = 0f;
        // Still turning, the player lets the wheel go early: the way ahead of the turn already under way.
        float turn = Turn(s.Forward, Flat(aim - s.Position)) - s.YawRate * 0.5f;
        // Pointing well away: turn on the spot as far as the car lets, at walking pace.
        if (MathF.Abs(turn) > 70f) want = MathF.Min(want, 6f);
        Steer(turn, MathF.Abs(s.Speed));
        Pedals(s.Speed, want);
        Watch(s, want);
    }

    /// <summary>Backs slowly towards <paramref name="aim"/> behind the vehicle (a bay overshot).</summary>
    public void Back(Seen s, Vector3 aim)
    {
        float turn = Turn(-s.Forward, Flat(aim - s.Position));
        // Backing, the wheel turns the tail: the other key.
        Steer(-turn, MathF.Abs(s.Speed));
        player.Key(KeyCode.W, s.Speed < -creep * 1.3f);
        player.Key(KeyCode.S, s.Speed > -creep);
    }

    /// <summary>Everything up: the player waits.</summary>
    public void Still(Seen s)
    {
        _steerUntil = 0;
        player.Key(KeyCode.A, false);
        player.Key(KeyCode.D, false);
        player.Key(KeyCode.W, false);
        // Brakes while still rolling forward, never so long that S starts backing.
        player.Key(KeyCode.S, s.Speed > 0.4f);
        player.Key(KeyCode.Space, MathF.Abs(s.Speed) > 0.1f);
        _stuckSince = -1;
    }

    /// <summary>
    /// The way more than a few degrees off (more at speed): the key towards it, held for as long as the turn seems to
    /// want (a tap for a small correction at speed, held through a corner at walking pace), then let go a moment to see.
    /// </summary>
    private void Steer(float turn, float speed)
    {
        // Well off the way (a corner, a turn round): the key held down until the way comes round.
        if (MathF.Abs(turn) > 25f)
        {
            player.Key(KeyCode.D, turn > 0f);
            player.Key(KeyCode.A, turn < 0f);
            _steerUntil = player.Clock + 0.05;
            _lookUntil = _steerUntil + 0.08;
            return;
        }
        if (player.Clock < _steerUntil) return;
        player.Key(KeyCode.A, false);
        player.Key(KeyCode.D, false);
        if (player.Clock < _lookUntil) return;
        float dead = 3f + 0.35f * speed;
        if (MathF.Abs(turn) <= dead) return;
        player.Key(turn > 0f ? KeyCode.D : KeyCode.A, true);
        _steerUntil = player.Clock + Math.Clamp(MathF.Abs(turn) / (25f + 2f * speed), 0.1f, 0.8f);
        _lookUntil = _steerUntil + 0.08;
    }

    /// <summary>W below the speed wanted, S well above it (or to stop), neither in between: the car coasts.</summary>
    private void Pedals(float speed, float want)
    {
        player.Key(KeyCode.Space, false);
        if (want <= 0f)
        {
            player.Key(KeyCode.W, false);
            player.Key(KeyCode.S, speed > 0.3f);
            return;
        }
        player.Key(KeyCode.W, speed < want - 0.5f);
        player.Key(KeyCode.S, speed > want + 1.5f && speed > 0.5f);
    }

    /// <summary>Wanting to go but getting nowhere for a few seconds (standing, or rocking against something): stuck.</summary>
    private void Watch(Seen s, float want)
    {
        if (want < 0.8f)
        {
            _stuckSince = -1;
            return;
        }
        if (_stuckSince < 0 || Flat(s.Position - _stuckFrom).Length() > 1.5f) (_stuckSince, _stuckFrom) = (s.At, s.Position);
        if (s.At - _stuckSince < 3.0) return;
        _stuckTimes = s.At - _lastUnstuck < 20 ? _stuckTimes + 1 : 1;
        _lastUnstuck = s.At;
        _stuckSince = -1;
        if (_stuckTimes >= 3)
        {
            player.Release();
            player.Host.Input.Tap(KeyCode.R);
            player.Resets++;
            _stuckTimes = 0;
            return;
        }
        _backUntil = player.Clock + 1.6;
        _backLeft = !_backLeft;
    }

    /// <summary>Backing away from what the vehicle is stuck against, the wheel the other way to the last time.</summary>
    private bool Unsticking()
    {
        if (player.Clock >= _backUntil) return false;
        player.Key(KeyCode.W, false);
        player.Key(KeyCode.S, true);
        player.Key(KeyCode.A, _backLeft);
        player.Key(KeyCode.D, !_backLeft);
        return true;
    }
}
