namespace Platform;

/// <summary>How a 3D source fades with distance from the listener.</summary>
public enum AudioRolloffMode
{
    /// <summary>Gain minDistance / distance.</summary>
    Logarithmic,

    /// <summary>Full gain at minDistance down to silence at maxDistance.</summary>
    Linear,
}
