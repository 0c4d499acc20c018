namespace Platform;

/// <summary>
/// Named float parameters and a tree of groups. A group's volume parameter is in decibels; a source routed to a
/// group is heard at the product of the gains of the group and its ancestors. Values last for the whole run.
/// </summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerParameter> _parameters = new(StringComparer.Ordinal);
    private readonly List<AudioMixerGroup> _groups = new();

    public AudioMixer(string name) => this.name = name;

    public string name;

    /// <summary>
    /// The game's mixer: "Master" (parameter "MasterVolume") with children "Music" ("MusicVolume") and
    /// "Effects" ("EffectsVolume"), all at 0 dB. One per engine, kept across scenes.
    /// </summary>
    public static AudioMixer Default => Engine.Current.Module<AudioModule>().Mixer;

    public AudioMixerGroup Master => _groups[0];

    public void ExposeParameter(string parameter, float initialValue)
    {
        if (!_parameters.ContainsKey(parameter)) _parameters.Add(parameter, new AudioMixerParameter(initialValue));
    }

    /// <summary>Adds a group under <paramref name="parent"/> (the root when null) whose volume is the named parameter.</summary>
    public AudioMixerGroup AddGroup(string groupName, AudioMixerGroup? parent = null, string? volumeParameter = null)
    {
        AudioMixerParameter? volume = null;
        if (volumeParameter != null)
        {
            ExposeParameter(volumeParameter, 0f);
            volume = _parameters[volumeParameter];
        }
        var group = new AudioMixerGroup(groupName, this, parent, volume);
        _groups.Add(group);
        return group;
    }

    /// <summary>False when no parameter of that name is exposed.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!_parameters.TryGetValue(parameter, out var p) || float.IsNaN(value)) return false;
        p.value = value;
        return true;
    }

    public bool GetFloat(string parameter, out float value)
    {
        if (_parameters.TryGetValue(parameter, out var p))
        {
            value = p.value;
            return true;
        }
        value = 0f;
        return false;
    }

    /// <summary>Returns the parameter to its initial value.</summary>
    public bool ClearFloat(string parameter)
    {
        if (!_parameters.TryGetValue(parameter, out var p)) return false;
        p.value = p.initialValue;
        return true;
    }

    /// <summary>Groups whose path ("Master/Music") contains <paramref name="subPath"/>, ignoring case.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath)
    {
        var found = new List<AudioMixerGroup>();
        foreach (var g in _groups)
            if (g.path.Contains(subPath, StringComparison.OrdinalIgnoreCase)) found.Add(g);
        return found.ToArray();
    }

    /// <summary>Linear gain of a level in decibels: -80 dB and below is silence, +20 dB the ceiling.</summary>
    public static float DecibelsToGain(float decibels)
    {
        if (decibels <= -80f) return 0f;
        return MathF.Pow(10f, Math.Min(decibels, 20f) / 20f);
    }

    internal static AudioMixer CreateDefault()
    {
        var mixer = new AudioMixer("Mixer");
        var master = mixer.AddGroup("Master", null, "MasterVolume");
        mixer.AddGroup("Music", master, "MusicVolume");
        mixer.AddGroup("Effects", master, "EffectsVolume");
        return mixer;
    }
}

internal sealed class AudioMixerParameter(float initialValue)
{
    public readonly float initialValue = initialValue;
    public float value = initialValue;
}

/// <summary>A bus of a mixer that sources are routed to with <see cref="AudioSource.outputAudioMixerGroup"/>.</summary>
public sealed class AudioMixerGroup
{
    private readonly AudioMixerParameter? _volume;

    internal AudioMixerGroup(string name, AudioMixer mixer, AudioMixerGroup? parent, AudioMixerParameter? volume)
    {
        this.name = name;
        audioMixer = mixer;
        this.parent = parent;
        _volume = volume;
        path = parent == null ? name : parent.path + "/" + name;
    }

    public string name { get; }
    public AudioMixer audioMixer { get; }
    public AudioMixerGroup? parent { get; }
    public string path { get; }

    /// <summary>Linear gain of this group and its ancestors.</summary>
    public float gain
    {
        get
        {
            float g = 1f;
            for (var group = this; group != null; group = group.parent)
                if (group._volume != null) g *= AudioMixer.DecibelsToGain(group._volume.value);
            return g;
        }
    }

    public override string ToString() => path;
}
