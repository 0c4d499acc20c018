using Platform;

namespace Game.Unplaced;

/// <summary>Each time it is switched on, its text shows <see cref="Prefix"/>, the slider's value and <see cref="Postfix"/>.</summary>
public sealed class SliderValueText : MonoBehaviour
{
    public string Prefix = "";
    public string Postfix = "";
    public Text? T;
    public Slider? SliderValue;

    protected override void Start() => T ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        T ??= GetComponent<Text>();
        if (T != null && SliderValue != null) T.text = Prefix + SliderValue.value + Postfix;
    }
}
