namespace Platform;

public enum LightType { Directional, Point }

/// <summary>A light source. The lit shader uses the first enabled directional light as the sun, shining along the transform's forward.</summary>
public sealed class Light : Behaviour, ISlotted
{
    public LightType type = LightType.Directional;
    public Color color = new(1f, 0.96f, 0.88f);
    public float intensity = 1f;

    [NonCopied] private int _slot = -1;

    int ISlotted.Slot { get => _slot; set => _slot = value; }

    protected internal override void OnEnable() => Engine.Current.Module<RenderWorld>().lights.Add(this);

    protected internal override void OnDisable() => Engine.Current.Module<RenderWorld>().lights.Remove(this);

    /// <summary>The sun the lit shader uses, or null.</summary>
    internal static Light? Sun
    {
        get
        {
            var lights = Engine.Current.Module<RenderWorld>().lights;
            for (int i = 0; i < lights.Count; i++)
                if (lights[i].type == LightType.Directional) return lights[i];
            return null;
        }
    }
}
