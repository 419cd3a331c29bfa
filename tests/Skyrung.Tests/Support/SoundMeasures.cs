namespace Skyrung.Tests.Support;

/// <summary>Measures of synthesized sound for the tests: peaks, edges, seams and how alike two sounds are.</summary>
internal static class SoundMeasures
{
    public static float Peak(float[] samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>The loudest sample within the first or last <paramref name="seconds"/>.</summary>
    public static float EdgePeak(float[] samples, int rate, float seconds, bool end)
    {
        int n = Math.Min(samples.Length, (int)(seconds * rate));
        float peak = 0f;
        for (int i = 0; i < n; i++) peak = MathF.Max(peak, MathF.Abs(samples[end ? samples.Length - 1 - i : i]));
        return peak;
    }

    /// <summary>
    /// The step from a clip's last sample to its first, and the largest step among the 200 samples on either side
    /// of that join: played round and round, a clip joins well when its seam is no bigger a step than its
    /// neighbours. A cut loop jumps where the sound around it is smooth.
    /// </summary>
    public static (float Seam, float Around) Seam(float[] samples)
    {
        const int Window = 200;
        int n = samples.Length;
        float around = 0f;
        for (int i = 1; i < Math.Min(Window, n); i++)
        {
            around = MathF.Max(around, MathF.Abs(samples[i] - samples[i - 1]));
            around = MathF.Max(around, MathF.Abs(samples[n - i] - samples[n - i - 1]));
        }
        return (MathF.Abs(samples[0] - samples[^1]), around);
    }

    public const int Bands = 36;
    public const float FrameSeconds = 0.04f;

    /// <summary>
    /// A coarse spectrogram: frames of 40 ms, energy in 36 bands spaced a third of an octave apart from 80 Hz, in
    /// decibels above a floor 60 dB under the loudest cell.
    /// </summary>
    public static float[,] Spectrogram(float[] samples, int rate, int frames)
    {
        int frameLength = (int)(FrameSeconds * rate);
        var cells = new float[frames, Bands];
        float loudest = 1e-12f;
        for (int f = 0; f < frames; f++)
        {
            int start = f * frameLength;
            for (int b = 0; b < Bands; b++)
            {
                float hz = 80f * MathF.Pow(2f, b / 3f);
                if (hz >= rate / 2f || start >= samples.Length) continue;
                // One frequency's energy in the frame, with a Hann window.
                double re = 0, im = 0, w = 2 * Math.PI * hz / rate;
                int n = Math.Min(frameLength, samples.Length - start);
                for (int i = 0; i < n; i++)
                {
                    double window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / frameLength);
                    double x = samples[start + i] * window;
                    re += x * Math.Cos(w * i);
                    im -= x * Math.Sin(w * i);
                }
                float energy = (float)(re * re + im * im);
                cells[f, b] = energy;
                loudest = MathF.Max(loudest, energy);
            }
        }
        for (int f = 0; f < frames; f++)
            for (int b = 0; b < Bands; b++)
                cells[f, b] = MathF.Max(0f, 10f * MathF.Log10(MathF.Max(cells[f, b], 1e-20f) / loudest) + 60f);
        return cells;
    }

    /// <summary>Pearson correlation of two spectrograms of the same size.</summary>
    public static float Correlation(float[,] a, float[,] b)
    {
        int n = a.Length;
        double ma = 0, mb = 0;
        foreach (float v in a) ma += v;
        foreach (float v in b) mb += v;
        ma /= n; mb /= n;
        double cov = 0, va = 0, vb = 0;
        for (int f = 0; f < a.GetLength(0); f++)
            for (int k = 0; k < a.GetLength(1); k++)
            {
                double x = a[f, k] - ma, y = b[f, k] - mb;
                cov += x * y; va += x * x; vb += y * y;
            }
        return va <= 0 || vb <= 0 ? 0f : (float)(cov / Math.Sqrt(va * vb));
    }
}
