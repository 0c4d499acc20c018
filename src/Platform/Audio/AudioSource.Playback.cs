namespace Platform;

/// <summary>Playback state that <see cref="AudioModule"/> advances each frame and its mixer reads.</summary>
public sealed partial class AudioSource
{
    internal enum PlayState : byte { Stopped, Playing, Paused }

    [NonCopied] internal PlayState state;

    /// <summary>The module lists this source while its clip or one-shots may sound.</summary>
    [NonCopied] internal bool tracked;

    /// <summary>Seconds into the clip on the engine clock (what scripts see).</summary>
    [NonCopied] internal double position;

    /// <summary>Frame of the clip the device mix has reached; runs ahead of <see cref="position"/> by the output latency.</summary>
    [NonCopied] internal double mixFrame;

    /// <summary>Bumped by Stop: one-shots started before it are dropped.</summary>
    [NonCopied] internal int oneShotEpoch;

    [NonCopied] internal bool oneShotsPaused;

    /// <summary>One-shots of this source the module still holds.</summary>
    [NonCopied] internal int oneShotCount;

    /// <summary>Last gains the mixer used, ramped from on the next buffer so volume changes do not click; negative: none yet.</summary>
    [NonCopied] internal float mixGainLeft, mixGainRight;

    /// <summary>Gains for the buffer being mixed.</summary>
    [NonCopied] internal float mixTargetLeft, mixTargetRight;
}
