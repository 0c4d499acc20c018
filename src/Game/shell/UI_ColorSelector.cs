using Platform;

namespace Game.Shell;

/// <summary>Publishes its theme to the store every frame, for every <see cref="UI_ColorApply"/> to pick up.</summary>
public sealed class UI_ColorSelector : MonoBehaviour
{
    public UI_ColorBlock SelectedColorBlock = new();

    protected override void Update()
    {
        ThemeKeys.Write(ThemeKeys.Main, SelectedColorBlock.MainColor);
        ThemeKeys.Write(ThemeKeys.Secondary, SelectedColorBlock.SecondaryColor);
        ThemeKeys.Write(ThemeKeys.Text, SelectedColorBlock.TextColor);
        ThemeKeys.Write(ThemeKeys.SecondaryText, SelectedColorBlock.SecondaryTextColor);
    }
}
