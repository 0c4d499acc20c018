/*
 * Resolves a clip's tracks to setters once, so sampling only wraps the time and calls them. Tracks
 * added to the clip later are not picked up, while its events and length are read on each call.
 * FireEvents needs unwrapped play times, because it places events by adding whole loops.
 */
namespace Platform;

/// <summary>A clip's tracks resolved against one object tree; tracks whose target is missing are left out.</summary>
internal sealed class BoundClip
{
    private readonly AnimationClip _clip;
    private readonly BoundTrack[] _tracks;

    public BoundClip(AnimationClip clip, Transform root)
    {
        _clip = clip;
        var tracks = new List<BoundTrack>(clip.tracks.Count);
        foreach (var track in clip.tracks)
            if (track.Bind(root) is { } bound) tracks.Add(bound);
        _tracks = tracks.ToArray();
    }

    public void Sample(float playTime)
    {
        float t = _clip.WrapTime(playTime);
        foreach (var track in _tracks) track.Sample(t);
    }

    /// <summary>Sends the events passed between two play times, once per loop for a looping clip.</summary>
    public void FireEvents(float from, float to, bool includeFrom, GameObject target)
    {
        var events = _clip.events;
        if (events.Count == 0 || to < from) return;
        float length = _clip.length;
        if (!_clip.isLooping || length <= 0f)
        {
            SendPassed(events, 0f, from, to, includeFrom, target);
            return;
        }
        // Starts at the loop containing from: with length 2, from 3.5 and to 4.5, the cycles are 2
        // and 4, so an event at 0.5 is tested at 2.5 and 4.5 and sent once.
        for (float cycle = MathF.Floor(from / length) * length; cycle <= to; cycle += length)
            SendPassed(events, cycle, from, to, includeFrom, target);
    }

    private static void SendPassed(IReadOnlyList<AnimationEvent> events, float offset, float from, float to, bool includeFrom, GameObject target)
    {
        for (int i = 0; i < events.Count; i++)
        {
            float time = offset + events[i].time;
            // The start is exclusive unless includeFrom is set, so back-to-back spans don't send
            // an event on their shared boundary twice.
            if (time <= to && (time > from || (includeFrom && time == from)))
                target.SendMessage(events[i].functionName, null, SendMessageOptions.DontRequireReceiver);
        }
    }
}
