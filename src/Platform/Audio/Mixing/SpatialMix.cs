/*
 * Multiplies the volume factors into one level, then splits it between the ears by pan.
 * spatialBlend moves both level and pan from their 2D values towards those given by the listener's
 * pose; without a listener the source stays 2D.
 */
namespace Platform;

/// <summary>How loud a source is in each ear: its volume, mixer group, the listener's volume and its distance and side.</summary>
internal static class SpatialMix
{
    public static void Gains(AudioSource s, float listenerVolume, bool hasListener, Vector3 ears, Vector3 right, out float left, out float rightGain)
    {
        float gain = s.mute || s.IsDestroyed ? 0f : s.volume;
        if (s.outputAudioMixerGroup != null) gain *= s.outputAudioMixerGroup.gain;
        if (!s.ignoreListenerVolume) gain *= listenerVolume;

        float pan = s.panStereo;
        float blend = s.spatialBlend;
        if (blend > 0f && hasListener)
        {
            Vector3 offset = s.transform.position - ears;
            float distance = offset.Length();
            // At blend 0.5, an attenuation of 0.2 scales the gain by 0.6.
            gain *= 1f + (Attenuation(s, distance) - 1f) * blend;
            float side = distance > 1e-4f ? Vector3.Dot(offset / distance, right) : 0f;
            pan += (side - pan) * blend;
        }

        // Panning only lowers the opposite ear: pan 0.25 gives left 0.75 and right 1 times the
        // gain.
        left = gain * (pan > 0f ? 1f - pan : 1f);
        rightGain = gain * (pan < 0f ? 1f + pan : 1f);
    }

    public static float Attenuation(AudioSource s, float distance)
    {
        // The floor keeps min / d from dividing by zero when minDistance is 0.
        float min = Math.Max(s.minDistance, 1e-3f);
        float max = Math.Max(s.maxDistance, min);
        float d = Math.Clamp(distance, min, max);
        if (s.rolloffMode == AudioRolloffMode.Linear)
            return max > min ? 1f - (d - min) / (max - min) : 1f;
        return min / d;
    }
}
