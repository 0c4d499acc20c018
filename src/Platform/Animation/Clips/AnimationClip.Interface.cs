namespace Platform;

/// <summary>Tracks for interface elements and materials.</summary>
public sealed partial class AnimationClip
{
    public AnimationClip AnchoredPosition(string path, params (float time, Vector2 value)[] keys) =>
        AnchoredPosition(path, Ease.Linear, keys);

    public AnimationClip AnchoredPosition(string path, Ease ease, params (float time, Vector2 value)[] keys) =>
        AddTrack(new ValueTrack<Vector2>(path, keys, Vector2.Lerp, AnimationBinders.AnchoredPosition, ease));

    /// <summary>The opacity of a canvas group on the target.</summary>
    public AnimationClip Alpha(string path, params (float time, float value)[] keys) =>
        Float(path, AnimationBinders.CanvasGroupAlpha, keys);

    public AnimationClip FillAmount(string path, params (float time, float value)[] keys) =>
        Float(path, AnimationBinders.FillAmount, keys);

    /// <summary>The colour of an image or text on the target.</summary>
    public AnimationClip GraphicColor(string path, params (float time, Color value)[] keys) =>
        Color(path, AnimationBinders.GraphicColor, keys);

    /// <summary>The "_Color" of the target's mesh renderer.</summary>
    public AnimationClip MaterialColor(string path, params (float time, Color value)[] keys) =>
        Color(path, AnimationBinders.MaterialColor, keys);
}
