namespace Skyrung.Desktop.Input;

/// <summary>
/// The stable key names the host feeds into the engine's keyboard ("Space", "Up", "F1", "A", "7"...).
/// The order matches <see cref="KeyMap"/>.
/// </summary>
public static class KeyNames
{
    public static readonly string[] All = Build();

    /// <summary>Finds a key by name, ignoring case; the canonical spelling comes back in <paramref name="canonical"/>.</summary>
    public static bool TryCanonical(string name, out string canonical)
    {
        int index = IndexOf(name);
        canonical = index >= 0 ? All[index] : "";
        return index >= 0;
    }

    public static int IndexOf(string name)
    {
        for (int i = 0; i < All.Length; i++)
            if (string.Equals(All[i], name, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    private static string[] Build()
    {
        var names = new List<string> { "Space", "Up", "Down", "Left", "Right", "Enter", "Escape", "Backspace", "Tab", "Shift" };
        for (int f = 1; f <= 12; f++) names.Add("F" + f);
        for (char c = 'A'; c <= 'Z'; c++) names.Add(c.ToString());
        for (char c = '0'; c <= '9'; c++) names.Add(c.ToString());
        return names.ToArray();
    }
}
