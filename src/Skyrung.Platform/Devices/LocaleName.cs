using System.Globalization;

namespace Skyrung.Platform;

/// <summary>Turns the locale settings of the environment ("de_DE.UTF-8") into a culture name ("de-DE").</summary>
internal static class LocaleName
{
    /// <summary>
    /// The culture name of the first of LC_ALL, LC_MESSAGES and LANG that is set (an empty value counts as unset);
    /// null when none is set or the one that is set names no language ("C", "POSIX" or something unreadable).
    /// </summary>
    public static string? FromEnvironment(Func<string, string?> environment)
    {
        string? value = environment("LC_ALL");
        if (string.IsNullOrEmpty(value)) value = environment("LC_MESSAGES");
        if (string.IsNullOrEmpty(value)) value = environment("LANG");
        return string.IsNullOrEmpty(value) ? null : ToCultureName(value);
    }

    /// <summary>language[_TERRITORY][.codeset][@modifier] to "language-TERRITORY"; null when it names no language.</summary>
    public static string? ToCultureName(string locale)
    {
        int end = locale.IndexOfAny(['.', '@']);
        var name = end < 0 ? locale.AsSpan() : locale.AsSpan(0, end);
        int split = name.IndexOfAny('_', '-');
        var language = split < 0 ? name : name[..split];
        var territory = split < 0 ? ReadOnlySpan<char>.Empty : name[(split + 1)..];

        if (language.Length is < 2 or > 3 || !IsAsciiLetters(language)) return null; // also "C" and "POSIX"
        string lang = language.ToString().ToLowerInvariant();
        if (territory.Length == 2 && IsAsciiLetters(territory)) return lang + "-" + territory.ToString().ToUpperInvariant();
        if (territory.Length == 3 && IsDigits(territory)) return lang + "-" + territory.ToString(); // e.g. es_419
        return lang;
    }

    /// <summary>The two-letter region of a culture name ("de-DE" gives "DE", "zh-Hans-CN" gives "CN"); empty when it has none.</summary>
    public static string RegionOf(string cultureName)
    {
        var rest = cultureName.AsSpan();
        int dash = rest.IndexOf('-');
        while (dash >= 0)
        {
            rest = rest[(dash + 1)..];
            dash = rest.IndexOf('-');
            var subtag = dash < 0 ? rest : rest[..dash];
            if (subtag.Length == 2 && IsAsciiLetters(subtag)) return subtag.ToString().ToUpperInvariant();
        }
        return "";
    }

    /// <summary>The culture name to use when the environment names none.</summary>
    public static string Fallback(CultureInfo uiCulture) => string.IsNullOrEmpty(uiCulture.Name) ? "en" : uiCulture.Name;

    private static bool IsAsciiLetters(ReadOnlySpan<char> s)
    {
        foreach (char c in s) if (!char.IsAsciiLetter(c)) return false;
        return true;
    }

    private static bool IsDigits(ReadOnlySpan<char> s)
    {
        foreach (char c in s) if (!char.IsAsciiDigit(c)) return false;
        return true;
    }
}
