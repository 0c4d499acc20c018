/*
 * Checks mixer parameters by themselves, then the loudness of a source as rendered by the audio
 * module. The source plays a flat clip of 0.5, so an expected sample is simply 0.5 times the gains
 * under test. Rendered buffers interleave left and right, so even indexes are left and odd ones
 * right.
 */
namespace Platform.Tests.Audio;

public sealed class AudioMixerTests
{
    [Fact]
    public void Only_exposed_parameters_take_values_and_clearing_restores_the_initial_one()
    {
        var mixer = new AudioMixer("Test");
        mixer.AddGroup("Master", null, "MasterVolume");

        Assert.False(mixer.SetFloat("Missing", 1f));
        Assert.False(mixer.GetFloat("Missing", out _));
        // NaN is refused although the parameter is exposed, so it can't spread into the mixed
        // samples.
        Assert.False(mixer.SetFloat("MasterVolume", float.NaN));
        Assert.True(mixer.SetFloat("MasterVolume", -12f));
        Assert.True(mixer.GetFloat("MasterVolume", out float value));
        Assert.Equal(-12f, value);
        Assert.True(mixer.ClearFloat("MasterVolume"));
        mixer.GetFloat("MasterVolume", out value);
        Assert.Equal(0f, value);
        Assert.Equal(["Master/Music", "Master/Effects"], AudioMixer.Default.FindMatchingGroups("Master/").Select(g => g.path));
    }

    /// <summary>
    /// A source without a group bypasses the mixer, so a master at -80 dB leaves it at 0.5. -6.0206
    /// dB halves the signal to 0.25. Volume and listener at 0.5 each give 0.5 * 0.5 * 0.5 = 0.125.
    /// +30 dB would give about 15.8, which is limited to 1.
    /// </summary>
    [Theory]
    [InlineData(null, -80f, 0f, 1f, 1f, 0.5f)]
    [InlineData("Music", 0f, -6.0206f, 1f, 1f, 0.25f)]
    [InlineData("Music", -80f, 0f, 1f, 1f, 0f)]
    [InlineData("Effects", 0f, 0f, 0.5f, 0.5f, 0.125f)]
    [InlineData("Effects", 0f, 30f, 1f, 1f, 1f)]
    public void A_source_is_heard_at_its_volume_times_its_groups_and_the_listener(
        string? group, float masterDb, float groupDb, float volume, float listenerVolume, float heard)
    {
        var (_, module, source) = AudioFixture.Host(s =>
        {
            s.clip = AudioFixture.Flat(1f);
            s.volume = volume;
            if (group != null) s.outputAudioMixerGroup = AudioMixer.Default.FindMatchingGroups(group)[0];
        });
        AudioMixer.Default.SetFloat("MasterVolume", masterDb);
        if (group != null) AudioMixer.Default.SetFloat(group + "Volume", groupDb);
        AudioListener.volume = listenerVolume;
        source.Play();

        var mix = AudioFixture.Mix(module);
        Assert.Equal(heard, mix[0], 3);
        Assert.Equal(heard, mix[1], 3);

        source.mute = true;
        // Index 399 is the right sample of the last of 200 frames, so the gain may take up to that
        // long to reach zero.
        Assert.Equal(0f, AudioFixture.Mix(module, 200)[399]);
    }

    /// <summary>
    /// With distances 1 and 11, linear rolloff at 6 gives (11 - 6) / 10 = 0.5, hence 0.25 from the
    /// 0.5 clip. Logarithmic at 4 gives 1/4, hence 0.125. At x = 6 the sound is wholly on the
    /// right, at -20 it is out of range, and a blend of 0 ignores position.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloffMode.Linear, 1f, 0f, 6f, 0.25f, 0.25f)]
    [InlineData(AudioRolloffMode.Linear, 1f, 6f, 0f, 0f, 0.25f)]
    [InlineData(AudioRolloffMode.Linear, 1f, -20f, 0f, 0f, 0f)]
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 0f, 4f, 0.125f, 0.125f)]
    [InlineData(AudioRolloffMode.Linear, 0f, 6f, 0f, 0.5f, 0.5f)]
    public void A_3d_source_fades_with_distance_and_pans_to_its_side(
        AudioRolloffMode rolloff, float blend, float x, float z, float left, float right)
    {
        var (_, module, source) = AudioFixture.Host(s =>
        {
            new GameObject("Ears").AddComponent<AudioListener>();
            s.clip = AudioFixture.Flat(1f);
            s.spatialBlend = blend;
            s.rolloffMode = rolloff;
            s.minDistance = 1f;
            s.maxDistance = 11f;
            s.transform.position = new Vector3(x, 0, z);
        });
        source.Play();

        var mix = AudioFixture.Mix(module, 200);
        Assert.Equal(left, mix[398], 3);
        Assert.Equal(right, mix[399], 3);
    }
}
