using Game.Sounds;
using Platform;

namespace Game.Vehicle;

/// <summary>Gives a car its engine, tyre and horn sounds, on the effects bus and heard from where the car is.</summary>
public static class CarAudio
{
    // Full loudness within this distance of the listener (the chase camera sits inside it), falling off with distance beyond.
    private const float NearDistance = 8f;
    private const float FarDistance = 150f;

    public static CarEngineSound Fit(CarController car)
    {
        var go = car.gameObject;
        var effects = Effects;
        var engine = go.AddComponent<CarEngineSound>();
        engine.car = car;
        engine.idleSource = Source(go, effects, SynthClips.EngineIdle, engine.volume, playOnAwake: true);
        engine.highSource = Source(go, effects, SynthClips.EngineHigh, 0f, playOnAwake: true);
        engine.skidSource = Source(go, effects, SynthClips.Skid, 0f, playOnAwake: false);

        var horn = go.AddComponent<CarHorn>();
        horn.source = HornSource(go);
        horn.clip = SynthClips.Horn;
        return engine;
    }

    /// <summary>A source for horn blasts, heard from where <paramref name="go"/> is.</summary>
    public static AudioSource HornSource(GameObject go) => Source(go, Effects, null, 1f, playOnAwake: false);

    /// <summary>A police car's siren, looped and heard from where the car is; it waits for <see cref="AudioSource.Play"/>.</summary>
    public static AudioSource Siren(CarController car) =>
        Source(car.gameObject, Effects, SynthClips.Siren, 0.8f, playOnAwake: false);

    private static AudioMixerGroup? Effects => AudioMixer.Default.FindMatchingGroups("Effects").FirstOrDefault();

    private static AudioSource Source(GameObject go, AudioMixerGroup? group, AudioClip? clip, float volume, bool playOnAwake)
    {
        var source = go.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = clip != null;
        source.volume = volume;
        source.playOnAwake = playOnAwake;
        source.outputAudioMixerGroup = group;
        source.spatialBlend = 1f;
        source.minDistance = NearDistance;
        source.maxDistance = FarDistance;
        return source;
    }
}
