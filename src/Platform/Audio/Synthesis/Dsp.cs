namespace Platform;

/// <summary>White noise from a fixed seed, so every run synthesizes the same clips.</summary>
public struct NoiseSource(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in -1..1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (float)uint.MaxValue * 2f - 1f;
    }
}

/// <summary>One-pole low-pass: a gentle roll-off above the cut-off.</summary>
public struct OnePole(float cutoffHz, int rate)
{
    private readonly float _a = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / rate);
    private float _y;

    public float Low(float x) => _y += _a * (x - _y);

    /// <summary>What the low-pass takes away: a gentle high-pass.</summary>
    public float High(float x) => x - Low(x);
}

/// <summary>State-variable band-pass around a centre frequency; higher <c>q</c> is narrower.</summary>
public struct BandPass(float centreHz, float q, int rate)
{
    private readonly float _f = 2f * MathF.Sin(MathF.PI * Math.Min(centreHz, rate / 6f) / rate);
    private readonly float _damp = 1f / Math.Max(q, 0.5f);
    private float _low, _band;

    public float Process(float x)
    {
        _low += _f * _band;
        float high = x - _low - _damp * _band;
        _band += _f * high;
        return _band;
    }
}
