/*
 * Keeps logged analytics events as text in call order, so a test can compare names and parameters;
 * isAcquisition, extraData and onlyServices are dropped.
 */
namespace Skyrung.Tests.Support;

/// <summary>A publisher kit that writes down every event it is given as "name:key=value".</summary>
internal sealed class RecordingAnalytics : IPublisherKit
{
    public List<string> Events { get; } = new();

    public event Action<string, IReadOnlyDictionary<string, ParameterValue>?>? EventLogged { add { } remove { } }

    public void LogEvent(string name, IReadOnlyDictionary<string, ParameterValue>? parameters, bool isAcquisition,
        string? extraData, IReadOnlyList<string>? onlyServices)
    {
        string text = name;
        // Null parameters count as none, leaving the bare name; pairs follow the dictionary's own
        // enumeration order.
        foreach (var pair in parameters ?? new Dictionary<string, ParameterValue>())
            text += $":{pair.Key}={pair.Value.TextForm}";
        Events.Add(text);
    }
}
