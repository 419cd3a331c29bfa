using System.Globalization;
using System.Text;
using Skyrung.Platform.Audio;

namespace Skyrung.Desktop.Audio;

/// <summary>
/// --audio-log: one JSON line per event of the engine's audio system, whether or not a sound device plays it:
/// <c>{"t":2.017,"clip":"Button","event":"play","master":1}</c> for a source's play, stop, pause and resume, and
/// <c>{"t":2.5,"event":"master","value":0}</c> for a change of the master volume. Times are the engine's real seconds.
/// </summary>
internal sealed class AudioLogFile : IAudioEventSink, IDisposable
{
    private readonly StreamWriter _writer;
    private readonly StringBuilder _line = new();

    private AudioLogFile(StreamWriter writer) => _writer = writer;

    /// <summary>Opens (and empties) the file; null with the reason when it cannot be written.</summary>
    public static AudioLogFile? Open(string path, out string? problem)
    {
        problem = null;
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
            return new AudioLogFile(new StreamWriter(path, append: false, new UTF8Encoding(false)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"--audio-log: cannot write '{path}' ({e.Message})";
            return null;
        }
    }

    public void OnAudioEvent(in AudioEvent e) => _writer.WriteLine(Line(e, _line));

    /// <summary>The JSON line of an event.</summary>
    public static string Line(in AudioEvent e, StringBuilder? reuse = null)
    {
        var line = reuse ?? new StringBuilder();
        line.Clear();
        line.Append("{\"t\":").Append(Math.Round(e.Time, 3).ToString("0.###", CultureInfo.InvariantCulture));
        if (e.Kind == AudioEventKind.Master)
        {
            line.Append(",\"event\":\"master\",\"value\":").Append(Number(e.Value)).Append('}');
            return line.ToString();
        }
        line.Append(",\"clip\":\"").Append(Escape(e.Clip)).Append("\",\"event\":\"").Append(Name(e.Kind))
            .Append("\",\"master\":").Append(Number(e.Value)).Append('}');
        return line.ToString();
    }

    public void Dispose() => _writer.Dispose();

    private static string Name(AudioEventKind kind) => kind switch
    {
        AudioEventKind.Play => "play",
        AudioEventKind.Stop => "stop",
        AudioEventKind.Pause => "pause",
        _ => "resume",
    };

    private static string Number(float value) => Math.Round(value, 3).ToString("0.###", CultureInfo.InvariantCulture);

    private static string Escape(string text)
    {
        foreach (char c in text)
            if (c is '"' or '\\' || char.IsControl(c)) return System.Text.Json.JsonEncodedText.Encode(text).ToString();
        return text;
    }
}
