namespace Skyrung.Platform.Audio;

/// <summary>Writes a clip as a 16-bit mono PCM WAV file.</summary>
public static class WavFile
{
    public static void Write(Stream output, AudioClip clip)
    {
        if (!clip.HasSamples) throw new ArgumentException($"clip '{clip.Name}' has no samples to write", nameof(clip));
        var pcm = clip.Pcm;
        int dataBytes = pcm.Length * 2;
        using var writer = new BinaryWriter(output, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);                     // size of the format block
        writer.Write((short)1);               // PCM
        writer.Write((short)1);               // mono
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * 2);    // bytes per second
        writer.Write((short)2);               // bytes per frame
        writer.Write((short)16);              // bits per sample
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (short sample in pcm) writer.Write(sample);
    }

    public static void Write(string path, AudioClip clip)
    {
        using var file = File.Create(path);
        Write(file, clip);
    }
}
