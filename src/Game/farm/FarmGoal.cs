using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>
/// The day's farm work: cut the wheat with the harvester (its header cuts every stalk it passes over while it moves),
/// and once <see cref="harvestShare"/> of the field is in, the trolley is loaded and must be driven into the barn.
/// </summary>
public sealed class FarmGoal : MonoBehaviour
{
    public enum Stage { Harvest, Haul, Done }

    public CarController? harvester;
    /// <summary>The middle of the harvester's cutting header.</summary>
    public Transform? header;
    /// <summary>Half the header's width plus half a stand's: a stand the header overlaps is cut.</summary>
    public float headerReach = 3.4f;
    public Transform[] crops = [];
    public float harvestShare = 0.8f;
    public Transform? trolley;
    public GameObject? trolleyLoad;
    /// <summary>The barn's unloading bay: centre and half its size on the ground.</summary>
    public Vector3 barnCentre;
    public Vector2 barnHalfSize = new(5f, 6f);
    public Text? objective;
    /// <summary>Plays the result's jingle.</summary>
    public AudioSource? sound;
    public AudioClip? wonClip;
    public GameObject? hud, resultScreen;
    public Text? resultLine;

    private int _cut, _shownPercent = -1;

    public Stage Current { get; private set; }
    public int Cut => _cut;
    public float Seconds { get; private set; }

    protected override void Start() => Show();

    protected override void Update()
    {
        if (Current == Stage.Done) return;
        Seconds += Time.deltaTime;
        if (Current == Stage.Harvest) Harvest();
        else if (trolley != null && InBarn(trolley.position)) Finish();
    }

    private void Harvest()
    {
        if (harvester == null || header == null || MathF.Abs(harvester.forwardSpeed) < 0.3f) return;
        var at = header.position;
        float reach = headerReach * headerReach;
        for (int i = 0; i < crops.Length; i++)
        {
            var crop = crops[i];
            if (!crop.gameObject.activeSelf) continue;
            var d = crop.position - at;
            if (d.X * d.X + d.Z * d.Z > reach) continue;
            crop.gameObject.SetActive(false);
            _cut++;
        }
        if (_cut >= crops.Length * harvestShare)
        {
            Current = Stage.Haul;
            trolleyLoad?.SetActive(true);
            Debug.Log("Field harvested");
        }
        Show();
    }

    private bool InBarn(Vector3 p) => MathF.Abs(p.X - barnCentre.X) <= barnHalfSize.X && MathF.Abs(p.Z - barnCentre.Z) <= barnHalfSize.Y;

    private void Show()
    {
        if (objective == null) return;
        if (Current == Stage.Haul)
        {
            objective.text = "Bring the loaded trolley into the barn";
            return;
        }
        int percent = crops.Length == 0 ? 0 : (int)(100f * _cut / (crops.Length * harvestShare));
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        objective.text = $"Harvest the wheat with the harvester  {Math.Min(percent, 100)} %";
    }

    private void Finish()
    {
        Current = Stage.Done;
        hud?.SetActive(false);
        int m = (int)Seconds / 60, s = (int)Seconds % 60;
        if (resultLine != null) resultLine.text = $"The wheat is in the barn. Day's work done in {m}:{s:00}.";
        resultScreen?.SetActive(true);
        sound?.PlayOneShot(wonClip);
        Debug.Log("Farm work done");
    }
}
