using Game.Progress;
using Platform;

namespace Game.Bus;

/// <summary>Paints the shared bus body material in the colour of the chosen bus.</summary>
public sealed class MaterialChangeTrick : MonoBehaviour
{
    public Material? DummyBusMaterial;

    /// <summary>The body colour of each bus, by "SelectedBus".</summary>
    public static readonly IReadOnlyList<Color> Colours =
    [
        new(0.31764707f, 0.007843138f, 0.21960784f, 1f),
        new(0.6509804f, 0.6509804f, 0.6509804f, 1f),
        new(0.6509804f, 0.6509804f, 0.6509804f, 1f),
    ];

    protected override void Start()
    {
        int bus = PlayerPrefs.GetInt(PrefKeys.SelectedBus);
        if (DummyBusMaterial != null && bus >= 0 && bus < Colours.Count) DummyBusMaterial.color = Colours[bus];
    }
}
