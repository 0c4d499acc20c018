using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>
/// The day's farm work: cut the wheat with the harvester (its header cuts every stalk it passes over while it moves),
/// and once <see cref="harvestShare"/> of the field is in, the trolley is loaded and the red tractor must bring it into
/// the barn. The objective counts the patches still standing, so the player sees how much is left.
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
    /// <summary>The whole field by default: the haul is not offered while wheat still stands.</summary>
    public float harvestShare = 1f;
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

    public const string HaulLine = "Drive the red tractor and trolley into the barn";

    private int _cut, _shownLeft = -1;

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
        if (_cut >= Needed)
        {
            Current = Stage.Haul;
            trolleyLoad?.SetActive(true);
            Debug.Log("Field harvested");
        }
        Show();
    }

    /// <summary>Patches to cut before the haul.</summary>
    private int Needed => (int)MathF.Ceiling(crops.Length * harvestShare);

    private bool InBarn(Vector3 p) => MathF.Abs(p.X - barnCentre.X) <= barnHalfSize.X && MathF.Abs(p.Z - barnCentre.Z) <= barnHalfSize.Y;

    private void Show()
    {
        if (objective == null) return;
        if (Current == Stage.Haul)
        {
            objective.text = HaulLine;
            return;
        }
        int left = Math.Max(Needed - _cut, 0);
        if (left == _shownLeft) return;
        _shownLeft = left;
        objective.text = left == 1 ? "Cut the wheat with the harvester: 1 patch left" : $"Cut the wheat with the harvester: {left} patches left";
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
