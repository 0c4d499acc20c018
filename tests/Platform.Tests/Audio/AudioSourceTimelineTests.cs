/*
 * Checks when a source counts as playing, where its play position stands and what reaches the mix.
 * The fixture's host advances 0.1 s per step, so ten steps use up the usual one-second clip.
 * Position and state are read from the source, while sound is read by rendering a few frames from
 * the module. The two can differ: a one-shot sounds without the source playing, and a held source
 * plays without sounding.
 */
namespace Platform.Tests.Audio;

public sealed class AudioSourceTimelineTests
{
    /// <summary>
    /// Nine steps reach 0.9 s, and the tenth ends the clip and returns the position to 0. Pitch 2
    /// needs half the steps. Pitch 0 stays at 0 yet still counts as playing. With looping, 1.3 s
    /// wraps to 0.3.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 9, true, 0.9f)]
    [InlineData(false, 1f, 10, false, 0f)]
    [InlineData(false, 2f, 5, false, 0f)]
    [InlineData(false, 0f, 50, true, 0f)]
    [InlineData(true, 1f, 13, true, 0.3f)]
    public void A_clip_plays_on_the_engine_clock_until_its_end_unless_it_loops(bool loop, float pitch, int frames, bool playing, float time)
    {
        var (host, _, source) = AudioFixture.Host(s =>
        {
            s.clip = AudioFixture.Flat(1f);
            s.loop = loop;
            s.pitch = pitch;
        });
        source.Play();
        host.Step(frames);

        Assert.Equal(playing, source.isPlaying);
        Assert.Equal(time, source.time, 3);
    }

    [Fact]
    public void Pause_holds_the_place_play_and_unpause_resume_it_and_stop_rewinds()
    {
        var (host, _, source) = AudioFixture.Host(s => s.clip = AudioFixture.Flat(1f));
        source.Play();
        host.Step(3);
        source.Pause();
        // These five steps must not count: the position stays at 0.3, and two more steps after
        // UnPause make 0.5.
        host.Step(5);
        Assert.False(source.isPlaying);
        Assert.Equal(0.3f, source.time, 3);

        source.UnPause();
        host.Step(2);
        Assert.Equal(0.5f, source.time, 3);
        source.Pause();
        // Play on a paused source carries on from 0.5 and does not rewind, so one step gives 0.6.
        source.Play();
        host.Step(1);
        Assert.Equal(0.6f, source.time, 3);

        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
        source.Play();
        host.Step(10);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Time_scale_does_not_slow_sound()
    {
        var (host, _, source) = AudioFixture.Host(s => s.clip = AudioFixture.Flat(1f));
        source.Play();
        // With scaled time the clip would stand still. Ten frames still end it, so sound follows
        // unscaled time.
        Time.timeScale = 0f;
        host.Step(10);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_on_awake_plays_when_enabled_and_switching_off_stops()
    {
        var (host, _, source) = AudioFixture.Host(s =>
        {
            s.clip = AudioFixture.Flat(1f);
            // Clip and flag are set after AddComponent has returned, so the decision to play must
            // not be taken inside that call.
            s.playOnAwake = true;
        });
        Assert.True(source.isPlaying);

        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        using var log = new LogCapture();
        source.Play();
        Assert.False(source.isPlaying);
        Assert.Equal(["Can not play a disabled audio source"], log.Lines);

        // Enabling again triggers play on awake from the beginning, so two steps give 0.2 s.
        source.gameObject.SetActive(true);
        host.Step(2);
        Assert.True(source.isPlaying);
        Assert.Equal(0.2f, source.time, 3);
    }

    [Fact]
    public void A_one_shot_sounds_for_its_length_without_counting_as_playing_and_stop_cuts_it()
    {
        var (host, module, source) = AudioFixture.Host();
        // The clip level of 0.5 times the volume scale of 0.5 gives 0.25 in the mix.
        source.PlayOneShot(AudioFixture.Flat(0.5f), 0.5f);
        Assert.False(source.isPlaying);
        Assert.Equal(0.25f, AudioFixture.Mix(module)[0], 4);

        host.Step(5);
        Assert.Equal(0f, AudioFixture.Mix(module)[0]);

        source.PlayOneShot(AudioFixture.Flat(0.5f));
        source.Stop();
        // One step uses 0.1 s of the 0.5 s clip, so the silence comes from Stop and not from the
        // clip's end.
        host.Step(1);
        Assert.Equal(0f, AudioFixture.Mix(module)[0]);
    }

    [Fact]
    public void The_listener_pause_holds_every_source_but_those_that_ignore_it()
    {
        var (host, module, held) = AudioFixture.Host(s => s.clip = AudioFixture.Flat(1f));
        var free = held.gameObject.AddComponent<AudioSource>();
        free.clip = AudioFixture.Flat(1f, 0.25f);
        free.ignoreListenerPause = true;
        held.Play();
        free.Play();

        AudioListener.pause = true;
        host.Step(4);
        // A held source still reports that it is playing, with its position frozen at 0. The mix
        // therefore has just the 0.25 of the free source.
        Assert.True(held.isPlaying);
        Assert.Equal(0f, held.time);
        Assert.Equal(0.4f, free.time, 3);
        Assert.Equal(0.25f, AudioFixture.Mix(module)[0], 4);

        AudioListener.pause = false;
        // The free source is now at 0.8 s and still sounding, so both add up: 0.5 + 0.25 = 0.75.
        host.Step(4);
        Assert.Equal(0.4f, held.time, 3);
        Assert.Equal(0.75f, AudioFixture.Mix(module)[0], 4);
    }

    [Fact]
    public void A_scene_change_silences_the_old_scene_but_not_what_it_kept_alive()
    {
        AudioSource? effect = null, music = null;
        var scenes = new SceneRegistry();
        scenes.Register("First", () =>
        {
            effect = new GameObject("Effect").AddComponent<AudioSource>();
            effect.clip = AudioFixture.Flat(1f);
            // Both sources loop, so if one falls silent it is due to the scene change and not to a
            // finished clip.
            effect.loop = true;
            music = new GameObject("Music").AddComponent<AudioSource>();
            music.clip = AudioFixture.Flat(1f, 0.25f);
            music.loop = true;
            EngineObject.DontDestroyOnLoad(music);
        });
        scenes.Register("Second", () => { });
        var host = new HeadlessHost(scenes, 0.1).Load("First");
        host.Step(2);

        host.Engine.LoadSceneNow("Second");
        host.Step(3);

        Assert.False(effect!.isPlaying);
        Assert.True(music!.isPlaying);
        // Two steps before the change and three after make 0.5 s, so the kept source neither
        // restarted nor skipped.
        Assert.Equal(0.5f, music.time, 3);
        var mix = AudioFixture.Mix(host.Engine.Module<AudioModule>());
        Assert.Equal(0.25f, mix[0], 4);
    }
}
