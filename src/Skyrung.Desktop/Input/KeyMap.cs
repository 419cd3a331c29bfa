using Raylib_cs;

namespace Skyrung.Desktop.Input;

/// <summary>The window's key for each name of <see cref="KeyNames.All"/>, in the same order.</summary>
internal static class KeyMap
{
    public static readonly KeyboardKey[] Keys = Build();

    /// <summary>A second key that counts as the same name ("Shift" is either shift key), or <see cref="KeyboardKey.Null"/>.</summary>
    public static readonly KeyboardKey[] Alternates = BuildAlternates();

    private static KeyboardKey[] Build()
    {
        var keys = new List<KeyboardKey>
        {
            KeyboardKey.Space, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Left, KeyboardKey.Right,
            KeyboardKey.Enter, KeyboardKey.Escape, KeyboardKey.Backspace, KeyboardKey.Tab, KeyboardKey.LeftShift,
        };
        for (int f = 0; f < 12; f++) keys.Add(KeyboardKey.F1 + f);
        for (int c = 0; c < 26; c++) keys.Add(KeyboardKey.A + c);
        for (int d = 0; d < 10; d++) keys.Add(KeyboardKey.Zero + d);
        if (keys.Count != KeyNames.All.Length) throw new InvalidOperationException("key names and keys differ in number");
        return keys.ToArray();
    }

    private static KeyboardKey[] BuildAlternates()
    {
        var alternates = new KeyboardKey[Keys.Length];
        alternates[KeyNames.IndexOf("Shift")] = KeyboardKey.RightShift;
        return alternates;
    }
}
