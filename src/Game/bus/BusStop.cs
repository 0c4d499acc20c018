using Game.Taxi;
using Game.Vehicle;
using Platform;

namespace Game.Bus;

/// <summary>
/// A bus stop on the kerb: once the bus stands in its bay the doors open, riders for this stop step off, the
/// waiting passengers walk to the door and get on, the doors close and the route is told. Only the stop the
/// route calls at is switched on; its marker is the way-finding target.
/// </summary>
public sealed class BusStop : MonoBehaviour
{
    public string stopName = "";
    public BusRoute? route;
    public BoxCollider? bay;
    public Collider? bus;
    public BusDoors? doors;
    /// <summary>The people waiting under the shelter, one per spot, and those who step off here.</summary>
    public BusPassenger?[] waiting = [];
    public BusPassenger?[] leaving = [];
    /// <summary>Where each waiting passenger stands; the leavers walk off towards the last one.</summary>
    public Vector3[] spots = [];
    public Vector3 exitPoint;
    /// <summary>The HUD line that tells the driver what the stop is waiting for; shared by every stop.</summary>
    public Text? hint;
    public GameObject? hintPanel;

    public const string StopHint = "Stop inside the blue bay to open the doors";
    public const string ExchangeHint = "Passengers getting on and off...";
    /// <summary>Share of the bus inside the bay from which the stop hint shows.</summary>
    private const float NearShare = 0.3f;

    /// <summary>Seconds between one passenger and the next at the door.</summary>
    public const float Interval = 0.7f;

    private enum Phase { Waiting, Opening, Exchange, Closing, Done }

    private Phase _phase;
    private int _board, _alight, _boarded, _alighted;
    private float _next;

    public int board => _board;
    public int alight => _alight;
    public bool busy => _phase is Phase.Opening or Phase.Exchange or Phase.Closing;

    /// <summary>The bus is pulling into this stop's bay (its hint showing) or the doors are at work.</summary>
    public bool underway => isActiveAndEnabled && (busy || _phase == Phase.Waiting && bus != null && bay != null && BayFit.InsideShare(bus, bay) >= NearShare);

    /// <summary>Switches the stop on with <paramref name="boarding"/> people waiting and <paramref name="alighting"/> riders for it.</summary>
    public void Call(int boarding, int alighting)
    {
        _board = Math.Min(boarding, waiting.Length);
        _alight = Math.Min(alighting, leaving.Length);
        _boarded = _alighted = 0;
        _phase = Phase.Waiting;
        for (int i = 0; i < waiting.Length; i++)
        {
            var person = waiting[i];
            if (person == null) continue;
            person.gameObject.SetActive(i < _board);
            if (i < spots.Length) person.transform.position = spots[i];
            // Waiting faces the road.
            person.transform.rotation = transform.rotation * Rotation.Euler(0f, -90f, 0f);
        }
        foreach (var person in leaving) person?.gameObject.SetActive(false);
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        switch (_phase)
        {
            case Phase.Waiting:
                if (bus == null || bay == null) break;
                if (BayFit.Parked(bus, bay))
                {
                    doors?.Open();
                    HoldBus(true);
                    _phase = Phase.Opening;
                    Hint(ExchangeHint);
                }
                else Hint(BayFit.InsideShare(bus, bay) >= NearShare ? StopHint : null);
                break;
            case Phase.Opening:
                if (doors == null || doors.isOpen)
                {
                    _phase = Phase.Exchange;
                    _next = Time.time;
                }
                break;
            case Phase.Exchange:
                Exchange();
                break;
            case Phase.Closing:
                if (doors == null || doors.isClosed)
                {
                    _phase = Phase.Done;
                    HoldBus(false);
                    Hint(null);
                    route?.StopServed(this);
                }
                break;
        }
    }

    /// <summary>Riders off first, then the waiting on, one at a time; the doors close once nobody is walking.</summary>
    private void Exchange()
    {
        if (Time.time >= _next)
        {
            if (_alighted < _alight)
            {
                leaving[_alighted++]?.Walk(Door(), exitPoint, hideOnArrival: true);
                _next = Time.time + Interval;
                return;
            }
            if (_boarded < _board)
            {
                var person = waiting[_boarded++];
                person?.Walk(person.transform.position, Door(), hideOnArrival: true);
                _next = Time.time + Interval;
                return;
            }
        }
        if (_alighted < _alight || _boarded < _board || Walking(waiting) || Walking(leaving)) return;
        doors?.Close();
        _phase = Phase.Closing;
    }

    /// <summary>
    /// The bay takes a bus still rolling at a walking pace: with the doors at work it is braked to a stand and held
    /// there whatever the pedals say, so it does not creep off along the kerb while the riders walk to the door.
    /// </summary>
    private void HoldBus(bool held)
    {
        if (bus != null && bus.GetComponent<CarController>() is { } car) car.heldStill = held;
    }

    protected override void OnDisable()
    {
        Hint(null);
        if (busy) HoldBus(false);
    }

    private void Hint(string? line)
    {
        hintPanel?.SetActive(line != null);
        if (line != null && hint != null) hint.text = line;
    }

    /// <summary>The pavement just outside the door.</summary>
    private Vector3 Door()
    {
        if (doors?.leaf is not { } leaf) return transform.position;
        var p = leaf.position + leaf.right * 0.8f;
        return new Vector3(p.X, transform.position.Y, p.Z);
    }

    private static bool Walking(BusPassenger?[] people)
    {
        foreach (var p in people)
            if (p != null && p.walking && p.gameObject.activeSelf) return true;
        return false;
    }
}
