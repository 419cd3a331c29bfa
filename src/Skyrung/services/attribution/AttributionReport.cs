namespace Skyrung;

/// <summary>How the install was acquired, as the attribution service reports it.</summary>
public sealed record AttributionReport(string Network, string Adgroup, string Campaign, string Creative,
    string TrackerName, string TrackerToken)
{
    /// <summary>An install that came from no campaign.</summary>
    public static readonly AttributionReport Organic = new("Organic", "", "", "", "Organic", "");
}
