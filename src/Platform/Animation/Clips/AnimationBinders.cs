namespace Platform;

/// <summary>Setter finders for the properties clips animate; each captures its target once.</summary>
public static class AnimationBinders
{
    public static readonly Func<GameObject, Action<Vector3>?> LocalPosition = go =>
    {
        var t = go.transform;
        return v => t.localPosition = v;
    };

    public static readonly Func<GameObject, Action<Vector3>?> LocalEulerAngles = go =>
    {
        var t = go.transform;
        return v => t.localRotation = Rotation.Euler(v);
    };

    public static readonly Func<GameObject, Action<Quaternion>?> LocalRotation = go =>
    {
        var t = go.transform;
        return q => t.localRotation = q;
    };

    public static readonly Func<GameObject, Action<Vector3>?> LocalScale = go =>
    {
        var t = go.transform;
        return v => t.localScale = v;
    };

    public static readonly Func<GameObject, Action<bool>?> Active = go => go.SetActive;

    public static readonly Func<GameObject, Action<Vector2>?> AnchoredPosition = go =>
        go.transform is RectTransform rect ? v => rect.anchoredPosition = v : null;

    public static readonly Func<GameObject, Action<float>?> CanvasGroupAlpha = On<CanvasGroup, float>(static (g, a) => g.alpha = a);

    public static readonly Func<GameObject, Action<float>?> FillAmount = On<Image, float>(static (image, f) => image.fillAmount = f);

    public static readonly Func<GameObject, Action<Color>?> GraphicColor = On<Graphic, Color>(static (g, c) => g.color = c);

    /// <summary>The renderer's own copy of its material, so one object's fade doesn't recolour the others sharing it.</summary>
    public static readonly Func<GameObject, Action<Color>?> MaterialColor = On<MeshRenderer, Color>(static (r, c) => r.material.color = c);

    /// <summary>A property of the first component of type <typeparamref name="TComponent"/> on the target.</summary>
    public static Func<GameObject, Action<TValue>?> On<TComponent, TValue>(Action<TComponent, TValue> set) where TComponent : class =>
        go => go.GetComponent<TComponent>() is { } component ? value => set(component, value) : null;
}
