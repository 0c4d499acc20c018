using Platform;

namespace Game.Unplaced;

/// <summary>Lets pointer presses on the clear parts (alpha below 0.5) of its image go through to what is behind.</summary>
public sealed class ImageAlphaHitThreshold : MonoBehaviour
{
    private Image? _image;

    protected override void Start()
    {
        _image = GetComponent<Image>();
        if (_image != null) _image.alphaHitTestMinimumThreshold = 0.5f;
    }
}
