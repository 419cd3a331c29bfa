namespace Skyrung.Platform;

/// <summary>Which links the game hands to the system opener: absolute http and https addresses, nothing else.</summary>
internal static class LinkPolicy
{
    public static bool IsOpenable(string? url)
    {
        if (string.IsNullOrEmpty(url)) return false;
        foreach (char c in url)
            if (char.IsWhiteSpace(c) || char.IsControl(c)) return false;
        // The text itself must start with the scheme and "//": the opener sees the text, not the parsed address.
        if (!url.StartsWith("http://", StringComparison.OrdinalIgnoreCase) &&
            !url.StartsWith("https://", StringComparison.OrdinalIgnoreCase)) return false;
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && uri.Host.Length > 0;
    }

    /// <summary>A link as it may appear in a log line: control characters shown as '?', long ones cut.</summary>
    public static string ForLog(string? url)
    {
        if (url == null) return "(null)";
        const int Max = 200;
        int length = Math.Min(url.Length, Max);
        Span<char> shown = stackalloc char[length];
        for (int i = 0; i < length; i++) shown[i] = char.IsControl(url[i]) ? '?' : url[i];
        return url.Length > Max ? $"\"{new string(shown)}...\"" : $"\"{new string(shown)}\"";
    }
}
