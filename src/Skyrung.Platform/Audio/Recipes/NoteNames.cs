using System.Globalization;

namespace Skyrung.Platform.Audio.Recipes;

/// <summary>Pitches by name: "A4" is 440 Hz, "C4" middle C, "F#3" and "Bb2" with sharps and flats; or plain Hz ("220").</summary>
public static class NoteNames
{
    private static readonly int[] Semitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G from C

    /// <summary>The frequency of a note name or a number of Hz; false when the text is neither.</summary>
    public static bool TryParse(string text, out float hz)
    {
        hz = 0f;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out hz)) return hz > 0f && float.IsFinite(hz);

        char letter = char.ToUpperInvariant(text[0]);
        if (letter is < 'A' or > 'G') return false;
        int semitone = Semitones[letter - 'A'];
        int i = 1;
        if (i < text.Length && text[i] == '#') { semitone++; i++; }
        else if (i < text.Length && text[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(text.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave)
            || octave is < 0 or > 9) return false;
        int midi = (octave + 1) * 12 + semitone;
        hz = 440f * MathF.Pow(2f, (midi - 69) / 12f);
        return true;
    }
}
