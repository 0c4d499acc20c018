using Platform;

namespace Game.Shell;

public enum ContentType
{
    Main = 0,
    Secondary = 1,
}

/// <summary>
/// Colours its own button, image and text from the stored theme every frame. Before any theme is stored every
/// channel reads 0: transparent black, or opaque white where inverted.
/// </summary>
public sealed class UI_ColorApply : MonoBehaviour
{
    public ContentType Type;
    public bool Inverted;
    public Color MainColor;
    public Color SecondaryColor;
    public Color TextColor;
    public Color SecondaryTextColor;

    private Button? _button;
    private Image? _image;
    private Text? _text;

    // The parts it colours are fixed once the scene is built; looked up once, not every frame.
    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _image = _button == null ? GetComponent<Image>() : null;
        _text = GetComponent<Text>();
    }

    protected override void Update()
    {
        MainColor = ThemeKeys.Read(ThemeKeys.Main);
        SecondaryColor = ThemeKeys.Read(ThemeKeys.Secondary);
        TextColor = ThemeKeys.Read(ThemeKeys.Text);
        SecondaryTextColor = ThemeKeys.Read(ThemeKeys.SecondaryText);
        bool main = Type == ContentType.Main;
        if (_button is { } button)
        {
            var face = main ? MainColor : SecondaryColor;
            button.colors = button.colors with { normalColor = face, highlightedColor = face, pressedColor = main ? SecondaryColor : MainColor };
        }
        else if (_image is { } image)
        {
            image.color = Invert(main ? MainColor : SecondaryColor);
        }
        if (_text is { } text) text.color = Invert(main ? TextColor : SecondaryTextColor);
    }

    private Color Invert(Color c) => Inverted ? new Color(1f - c.r, 1f - c.g, 1f - c.b, 1f) : c;
}
