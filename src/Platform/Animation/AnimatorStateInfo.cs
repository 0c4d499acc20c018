namespace Platform;

/// <summary>What a layer is playing, as of the last animation step.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? _layerName;
    private readonly string? _name;

    internal AnimatorStateInfo(string layerName, string name, float normalizedTime, float length, float speed, bool loop)
    {
        _layerName = layerName;
        _name = name;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    /// <summary>The state's name; empty when the animator plays nothing.</summary>
    public string name => _name ?? "";

    /// <summary>Plays of the clip so far: 0.5 is half way through the first, 2.25 a quarter into the third.</summary>
    public float normalizedTime { get; }

    /// <summary>The clip's length in seconds (1 for a state without a clip).</summary>
    public float length { get; }

    public float speed { get; }
    public bool loop { get; }

    /// <summary>True for the state's name, or for "Layer.State".</summary>
    public bool IsName(string name)
    {
        string own = this.name;
        if (own.Length == 0) return false;
        if (name == own) return true;
        string layer = _layerName ?? "";
        return name.Length == layer.Length + 1 + own.Length
            && name.StartsWith(layer, StringComparison.Ordinal)
            && name[layer.Length] == '.'
            && name.EndsWith(own, StringComparison.Ordinal);
    }
}
