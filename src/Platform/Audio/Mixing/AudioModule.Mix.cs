/*
 * Render sets target gains for the tracked sources, adds their clips and then the one-shots
 * through MixClip, and last stores the targets as the next buffer's starting gains. That store
 * must follow both mixing passes, because a source's clip and one-shots share one gain ramp. The
 * cursors move here by output frames, apart from the positions Advance moves on the engine clock,
 * and it is Advance that removes finished voices.
 */
namespace Platform;

/// <summary>The software mix: every source that sounds, resampled and summed into one stereo buffer.</summary>
public sealed partial class AudioModule
{
    // Gain changes fade over this many output frames (about 3 ms) instead of jumping.
    private const int RampFrames = 128;

    /// <summary>Fills <paramref name="stereo"/> (interleaved left, right) with the next <paramref name="frames"/> frames.</summary>
    internal void Render(float[] stereo, int frames, int outputRate)
    {
        Array.Clear(stereo, 0, frames * 2);
        var listener = Listener;
        bool hasListener = listener != null && !listener.IsDestroyed;
        Vector3 ears = hasListener ? listener!.transform.position : default;
        Vector3 right = hasListener ? listener!.transform.right : Vector3.UnitX;

        foreach (var s in _sources)
        {
            SpatialMix.Gains(s, ListenerVolume, hasListener, ears, right, out s.mixTargetLeft, out s.mixTargetRight);
            // A negative left gain marks a newly tracked source, which starts at its target
            // instead of ramping up from -1.
            if (s.mixGainLeft < 0f)
            {
                s.mixGainLeft = s.mixTargetLeft;
                s.mixGainRight = s.mixTargetRight;
            }
            var clip = s.clip;
            if (s.state == AudioSource.PlayState.Playing && !Held(s) && clip != null)
                MixClip(stereo, frames, outputRate, s, clip, 1f, s.loop, ref s.mixFrame);
        }

        for (int i = 0; i < _oneShots.Count; i++)
        {
            // The voice is a struct copy, so it is written back after mixing; otherwise the cursor
            // would not move and the next buffer would repeat the same stretch.
            var voice = _oneShots[i];
            var s = voice.source;
            if (voice.epoch != s.oneShotEpoch || s.oneShotsPaused || Held(s)) continue;
            MixClip(stereo, frames, outputRate, s, voice.clip, voice.volumeScale, false, ref voice.mixFrame);
            _oneShots[i] = voice;
        }

        foreach (var s in _sources)
        {
            s.mixGainLeft = s.mixTargetLeft;
            s.mixGainRight = s.mixTargetRight;
        }
        for (int i = 0; i < frames * 2; i++) stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
    }

    private static void MixClip(float[] stereo, int frames, int outputRate, AudioSource s, AudioClip clip, float scale, bool loop, ref double cursor)
    {
        int length = clip.samples;
        // Clip frames per output frame: a 22050 Hz clip at pitch 1 into 44100 Hz output steps by
        // 0.5.
        double step = (double)clip.frequency / outputRate * s.pitch;
        if (length == 0 || step <= 0) return;
        bool stereoClip = clip.channels > 1;
        for (int f = 0; f < frames; f++)
        {
            if (cursor >= length)
            {
                if (!loop) return;
                cursor %= length;
            }
            int a = (int)cursor;
            // Past the last frame a loop blends into frame 0, while other clips hold: with length
            // 100, cursor 99.5 mixes frame 99 with frame 0, or with itself.
            int b = a + 1 < length ? a + 1 : (loop ? 0 : a);
            float t = (float)(cursor - a);
            float left = clip.Sample(a, 0) + (clip.Sample(b, 0) - clip.Sample(a, 0)) * t;
            float rightSample = stereoClip ? clip.Sample(a, 1) + (clip.Sample(b, 1) - clip.Sample(a, 1)) * t : left;
            float ramp = f < RampFrames ? (float)f / RampFrames : 1f;
            float gl = (s.mixGainLeft + (s.mixTargetLeft - s.mixGainLeft) * ramp) * scale;
            float gr = (s.mixGainRight + (s.mixTargetRight - s.mixGainRight) * ramp) * scale;
            stereo[2 * f] += left * gl;
            stereo[2 * f + 1] += rightSample * gr;
            cursor += step;
        }
    }
}
