using Game.Vehicle;
using Platform;

namespace Game.Jeep;

/// <summary>
/// Keeps the police car's driver heading for the jeep's first child, and knows the police reset point. They set
/// off <see cref="startDelay"/> after the level's start (<see cref="waitFor"/>). The
/// <see cref="siren"/> wails from the moment the police set off, and holds while the game is stopped.
/// </summary>
public sealed class PoliceFollowScript : MonoBehaviour
{
    public GameObject? jeep;
    public CarAIDriver? CarAiScript;
    public Transform? PoliceCar;
    /// <summary>Seconds of game time before the police set off, so the level opens with a head start.</summary>
    public float startDelay;
    /// <summary>The level's start: the head start counts from the player's first push (at once without one).</summary>
    public StartCountIn? waitFor;
    public AudioSource? siren;
    private Transform? _resetPoint;
    private bool _setOff, _counting;

    protected override void Start()
    {
        if (CarAiScript != null) CarAiScript.enabled = false;
    }

    private void CountHeadStart()
    {
        _counting = true;
        if (CarAiScript == null || startDelay <= 0f) SetOff();
        else Invoke(nameof(SetOff), startDelay);
    }

    public void SetOff()
    {
        if (CarAiScript != null) CarAiScript.enabled = true;
        _setOff = true;
    }

    protected override void Update()
    {
        if (!_counting && (waitFor == null || waitFor.started)) CountHeadStart();
        if (siren != null && _setOff)
        {
            bool running = Time.timeScale > 0f;
            if (running && !siren.isPlaying) siren.Play();
            else if (!running && siren.isPlaying) siren.Pause();
        }
        _resetPoint = GameObject.FindWithTag(JeepTags.PoliceResetPoint)?.transform;
        if (CarAiScript != null && jeep != null && jeep.transform.childCount > 0) CarAiScript.target = jeep.transform.GetChild(0);
    }

    public void ResetPos()
    {
        if (PoliceCar != null && _resetPoint != null) PoliceCar.position = _resetPoint.position;
    }
}
