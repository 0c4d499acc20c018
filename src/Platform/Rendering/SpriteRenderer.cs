namespace Platform;

/// <summary>A flat picture in the world, in the object's XY plane, 100 sprite pixels to a metre, tinted by <see cref="color"/>.</summary>
public sealed class SpriteRenderer : Behaviour, ISlotted
{
    public const float PixelsPerUnit = 100f;

    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX, flipY;

    [NonCopied] private int _slot = -1;

    int ISlotted.Slot { get => _slot; set => _slot = value; }

    protected internal override void OnEnable() => Engine.Current.Module<RenderWorld>().sprites.Add(this);

    protected internal override void OnDisable() => Engine.Current.Module<RenderWorld>().sprites.Remove(this);
}
