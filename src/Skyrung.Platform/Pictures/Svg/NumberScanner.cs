using System.Globalization;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Reads SVG number lists ("10,20 -5.5e1.5") from a string: numbers may be split by spaces, one comma, or
/// nothing at all when a sign or a second decimal point starts the next one.
/// </summary>
internal ref struct NumberScanner
{
    private readonly ReadOnlySpan<char> _text;

    public NumberScanner(ReadOnlySpan<char> text)
    {
        _text = text;
        Position = 0;
    }

    public int Position { get; private set; }

    public bool AtEnd
    {
        get
        {
            SkipSpaces();
            return Position >= _text.Length;
        }
    }

    /// <summary>The next character after spaces, or '\0' at the end.</summary>
    public char Peek()
    {
        SkipSpaces();
        return Position < _text.Length ? _text[Position] : '\0';
    }

    public char Take()
    {
        char c = Peek();
        if (c != '\0') Position++;
        return c;
    }

    /// <summary>Skips spaces and at most one comma.</summary>
    public void SkipSeparator()
    {
        SkipSpaces();
        if (Position < _text.Length && _text[Position] == ',') Position++;
        SkipSpaces();
    }

    public bool NextIsNumber()
    {
        char c = Peek();
        return c is >= '0' and <= '9' or '-' or '+' or '.';
    }

    public bool TryNumber(out float value)
    {
        SkipSpaces();
        int start = Position, i = Position;
        if (i < _text.Length && (_text[i] == '+' || _text[i] == '-')) i++;
        int digits = 0;
        while (i < _text.Length && char.IsAsciiDigit(_text[i])) { i++; digits++; }
        if (i < _text.Length && _text[i] == '.')
        {
            i++;
            while (i < _text.Length && char.IsAsciiDigit(_text[i])) { i++; digits++; }
        }
        if (digits == 0)
        {
            value = 0;
            return false;
        }
        if (i < _text.Length && (_text[i] == 'e' || _text[i] == 'E'))
        {
            int j = i + 1;
            if (j < _text.Length && (_text[j] == '+' || _text[j] == '-')) j++;
            if (j < _text.Length && char.IsAsciiDigit(_text[j]))
            {
                while (j < _text.Length && char.IsAsciiDigit(_text[j])) j++;
                i = j;
            }
        }
        if (!double.TryParse(_text[start..i], NumberStyles.Float, CultureInfo.InvariantCulture, out double d)
            || !double.IsFinite(d) || Math.Abs(d) > float.MaxValue)
        {
            value = 0;
            return false;
        }
        value = (float)d;
        Position = i;
        SkipSeparator();
        return true;
    }

    /// <summary>An arc flag: a single '0' or '1', which needs no separator after it.</summary>
    public bool TryFlag(out bool value)
    {
        char c = Peek();
        value = c == '1';
        if (c != '0' && c != '1') return false;
        Position++;
        SkipSeparator();
        return true;
    }

    /// <summary>What is left from the current position, for error messages.</summary>
    public string Rest(int max = 16)
    {
        var rest = _text[Math.Min(Position, _text.Length)..];
        return rest.Length <= max ? rest.ToString() : string.Concat(rest[..max], "...");
    }

    private void SkipSpaces()
    {
        while (Position < _text.Length && IsSpace(_text[Position])) Position++;
    }

    private static bool IsSpace(char c) => c is ' ' or '\t' or '\n' or '\r' or '\f';
}
