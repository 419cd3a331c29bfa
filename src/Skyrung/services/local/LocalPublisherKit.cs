namespace Skyrung;

/// <summary>The publisher kit of this build: writes each event to "kit.jsonl" and reports it to its subscribers.</summary>
internal sealed class LocalPublisherKit : IPublisherKit
{
    public const string ServiceName = "kit";

    private readonly EventLineWriter _lines;

    public LocalPublisherKit(EventLineWriter lines) => _lines = lines;

    public event Action<string, IReadOnlyDictionary<string, ParameterValue>?>? EventLogged;

    public void LogEvent(string name, IReadOnlyDictionary<string, ParameterValue>? parameters, bool isAcquisition,
        string? extraData, IReadOnlyList<string>? onlyServices)
    {
        _lines.Event(name, parameters);
        EventLogged?.Invoke(name, parameters);
    }
}
