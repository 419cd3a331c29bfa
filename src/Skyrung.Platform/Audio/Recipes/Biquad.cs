namespace Skyrung.Platform.Audio.Recipes;

/// <summary>A two-pole resonant filter (the common low-, high- and band-pass forms), one sample at a time.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2, _z1, _z2;

    public void Set(FilterKind kind, float hz, float q, int sampleRate)
    {
        float corner = Math.Clamp(hz, 10f, sampleRate * 0.45f);
        float w0 = MathF.Tau * corner / sampleRate;
        float cos = MathF.Cos(w0), alpha = MathF.Sin(w0) / (2f * q);
        float a0 = 1f + alpha;
        switch (kind)
        {
            case FilterKind.Lowpass:
                _b0 = (1f - cos) / 2f; _b1 = 1f - cos; _b2 = _b0; break;
            case FilterKind.Highpass:
                _b0 = (1f + cos) / 2f; _b1 = -(1f + cos); _b2 = _b0; break;
            default: // band-pass with its peak at 0 dB
                _b0 = alpha; _b1 = 0f; _b2 = -alpha; break;
        }
        _b0 /= a0; _b1 /= a0; _b2 /= a0;
        _a1 = -2f * cos / a0;
        _a2 = (1f - alpha) / a0;
    }

    public float Process(float x)
    {
        float y = _b0 * x + _z1;
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return y;
    }
}
