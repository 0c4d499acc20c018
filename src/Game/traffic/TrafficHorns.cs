using Game.Sounds;
using Game.Vehicle;
using Platform;

namespace Game.Traffic;

/// <summary>A few horn sources, each moved to the car that honks, so the traffic's horns come from where its cars are.</summary>
internal sealed class TrafficHorns
{
    private readonly AudioSource[] _sources;
    private int _next;

    public TrafficHorns(Transform parent, int count)
    {
        _sources = new AudioSource[count];
        for (int k = 0; k < count; k++)
        {
            var go = new GameObject("TrafficHorn");
            go.transform.SetParent(parent, false);
            _sources[k] = CarAudio.HornSource(go);
            // Lower than the player's horn, so theirs is never mistaken for it.
            _sources[k].pitch = 0.82f + 0.06f * k;
        }
    }

    public void Honk(Vector3 at)
    {
        var source = _sources[_next];
        _next = (_next + 1) % _sources.Length;
        source.transform.position = at;
        source.PlayOneShot(SynthClips.Horn, 0.7f);
    }
}
