using System.Globalization;

namespace Skyrung;

public sealed partial class OrdelKitAnalytics
{
    private const NumberStyles IntegerStyle = NumberStyles.AllowLeadingSign;
    private const NumberStyles FloatingStyle =
        NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    // Every event the kit logs goes to the app-events service as it is, and to the event-analytics service with
    // typed parameters (or bare, when there are none).
    private void OnKitEventLogged(string name, IReadOnlyDictionary<string, ParameterValue>? parameters)
    {
        appEvents?.LogAppEvent(name, null, parameters);
        if (eventAnalytics == null) return;
        if (parameters == null || parameters.Count == 0)
        {
            eventAnalytics.LogEvent(name);
            return;
        }
        var typed = new List<EventParameter>(parameters.Count);
        foreach (var pair in parameters) typed.Add(new EventParameter(pair.Key, TypedFromText(pair.Value.TextForm)));
        eventAnalytics.LogEvent(name, typed);
    }

    /// <summary>
    /// The typed form of a parameter's text: a whole number is a 64-bit integer, else a finite decimal number is
    /// a double, else it stays a string. "500" is the integer 500; "devil_came" stays text.
    /// </summary>
    public static ParameterValue TypedFromText(string text)
    {
        if (long.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out long integer)) return integer;
        if (double.TryParse(text, FloatingStyle, CultureInfo.InvariantCulture, out double floating)
            && double.IsFinite(floating)) return floating;
        return text;
    }
}
