/*
 * Stands in for an attribution service by writing events as JSON lines and keeping two flags,
 * reported and forgotten, in a small state file. Start arms the pending report, Tick delivers it,
 * and ForgetDevice cancels it if it comes in between. All methods read the flags through Current,
 * which loads the file on first use, and changes are saved at once.
 */
using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The attribution service of this build: writes its start (environment and log level, never the app token), each
/// tracked token (with its role and callback parameters) and each privacy request to "attribution.jsonl". Once per
/// installation it reports an "Organic" attribution, a frame after it starts; a forgotten device is tracked no more.
/// What it must remember between runs sits in "attribution-state.json" beside its lines.
/// </summary>
internal sealed class LocalAttribution : IAttribution
{
    public const string ServiceName = "attribution";
    public const string StartEvent = "start";
    public const string ForgetDeviceEvent = "forget_device";
    public const string SharingOffEvent = "third_party_sharing_off";
    public const string StateFileName = "attribution-state.json";

    private readonly EventLineWriter _lines;
    /// <summary>
    /// Null without a folder; the flags then last only for this run.
    /// </summary>
    private readonly string? _statePath;
    private readonly ILog _log;
    private State? _state;
    private Action<AttributionReport>? _pendingReport;

    public LocalAttribution(EventLineWriter lines, string? folder, ILog log)
    {
        _lines = lines;
        _statePath = folder == null ? null : Path.Combine(folder, StateFileName);
        _log = log;
    }

    public bool IsStarted { get; private set; }
    public bool IsForgotten => Current.Forgotten;

    public void Start(AttributionConfig config)
    {
        if (IsStarted) return;
        IsStarted = true;
        // Begin and End do not check for a missing file themselves, unlike Event, so the check
        // stands here.
        if (_lines.IsWriting)
        {
            var json = _lines.Begin(StartEvent);
            json.WriteString("environment", config.Environment);
            json.WriteString("logLevel", config.LogLevel);
            _lines.End();
        }
        // A null callback arms nothing, so the install stays unreported and a later run can still
        // report it.
        if (!Current.AttributionReported && !Current.Forgotten) _pendingReport = config.AttributionChanged;
    }

    public void TrackEvent(string eventToken, IReadOnlyDictionary<string, string>? callbackParameters)
    {
        // Checking IsWriting first spares loading the state when nothing would be written.
        if (!_lines.IsWriting || Current.Forgotten) return;
        var json = _lines.Begin(eventToken);
        json.WriteString("role", AttributionEventTokens.RoleOf(eventToken));
        if (callbackParameters is { Count: > 0 })
        {
            json.WriteStartObject("callbackParameters");
            foreach (var pair in callbackParameters) json.WriteString(pair.Key, pair.Value);
            json.WriteEndObject();
        }
        _lines.End();
    }

    public void ForgetDevice()
    {
        if (Current.Forgotten) return;
        _lines.Event(ForgetDeviceEvent, (IReadOnlyList<EventParameter>?)null);
        // Saved, so later runs stay silent too and the forget line is not repeated.
        Current.Forgotten = true;
        _pendingReport = null;
        SaveState();
    }

    public void DisableThirdPartySharing()
    {
        // Not remembered in the state: each call before the device is forgotten writes another
        // line.
        if (Current.Forgotten) return;
        _lines.Event(SharingOffEvent, (IReadOnlyList<EventParameter>?)null);
    }

    /// <summary>Reports the install's attribution once it is due; once a frame.</summary>
    public void Tick()
    {
        if (_pendingReport is not { } report) return;
        // Cleared and saved before the callback runs, so a callback that throws or calls back in
        // cannot cause a second report.
        _pendingReport = null;
        Current.AttributionReported = true;
        SaveState();
        report(AttributionReport.Organic);
    }

    private State Current => _state ??= LoadState();

    private State LoadState()
    {
        if (_statePath == null || !File.Exists(_statePath)) return new State();
        try
        {
            // A file holding just the JSON word null deserializes to null and counts as a fresh
            // state.
            return JsonSerializer.Deserialize<State>(File.ReadAllText(_statePath)) ?? new State();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            _log.Warn($"{StateFileName} could not be read ({e.Message}); the attribution starts afresh");
            return new State();
        }
    }

    private void SaveState()
    {
        if (_statePath == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_statePath)!);
            File.WriteAllText(_statePath, JsonSerializer.Serialize(Current));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed write only warns; the flags in memory still hold for this run, but the next
            // one reads the old file.
            _log.Warn($"{StateFileName} could not be written: {e.Message}");
        }
    }

    /// <summary>
    /// The property names are the keys in the file; after a rename, flags saved earlier would read
    /// as false.
    /// </summary>
    private sealed class State
    {
        public bool AttributionReported { get; set; }
        public bool Forgotten { get; set; }
    }
}
