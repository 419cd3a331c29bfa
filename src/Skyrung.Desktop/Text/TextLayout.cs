using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Text;

/// <summary>
/// The lines of one text in its rectangle: words wrapped to the width, the size shrunk (down to half) when
/// asked and the text does not fit. A line breaks after a space, between two Chinese or Japanese characters and
/// at a zero-width space, never before a closing mark nor after an opening one (<see cref="LineBreaks"/>); a
/// word longer than the line is cut where it overflows. Zero-width spaces are dropped from the codepoints, so
/// they take no room and are never drawn. Kept per text object and rebuilt only when an input changes, reusing
/// its buffers, so a steady frame allocates nothing. Units are those of the rectangle (canvas units).
/// </summary>
public sealed class TextLayout
{
    /// <summary>Each shrink step multiplies the size by this.</summary>
    public const float ShrinkStep = 0.92f;

    private readonly List<TextLine> _lines = new();
    private int[] _codepoints = new int[16];
    // Whether a zero-width space stood before the codepoint at the same index.
    private bool[] _marked = new bool[16];
    private int _count;

    private string? _text;
    private float _fontSize, _width, _height, _lineSpacing;
    private bool _wrap, _autoShrink, _built;
    private int _metricsVersion;

    public IReadOnlyList<TextLine> Lines => _lines;
    /// <summary>The codepoints the lines index into (line breaks and tabs included as spaces or '\n').</summary>
    public int[] Codepoints => _codepoints;
    public int CodepointCount => _count;
    /// <summary>The size drawn, after shrinking.</summary>
    public float Size { get; private set; }
    public float LineHeight => Size * _lineSpacing;
    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float BlockHeight => _lines.Count == 0 ? 0 : (_lines.Count - 1) * LineHeight + Size;
    public float MaxLineWidth { get; private set; }

    /// <summary>Lays the text out unless nothing changed since the last call; true when it was rebuilt.</summary>
    public bool Update(string text, float fontSize, float width, float height, bool wrap, bool autoShrink,
                       float lineSpacing, IGlyphMetrics metrics, int metricsVersion)
    {
        bool sameSettings = _built && fontSize == _fontSize && width == _width && (height == _height || !autoShrink)
                            && wrap == _wrap && autoShrink == _autoShrink && lineSpacing == _lineSpacing
                            && metricsVersion == _metricsVersion;
        if (sameSettings && ReferenceEquals(text, _text)) return false;
        if (sameSettings && string.Equals(text, _text, StringComparison.Ordinal))
        {
            _text = text; // the same words in a new string: keep the lines, compare by reference next time
            return false;
        }

        _text = text;
        _fontSize = fontSize;
        _width = width;
        _height = height;
        _wrap = wrap;
        _autoShrink = autoShrink;
        _lineSpacing = lineSpacing;
        _metricsVersion = metricsVersion;
        _built = true;

        Decode(text);
        float size = Math.Max(fontSize, 0f);
        bool fits = Build(size, metrics);
        if (autoShrink && width > 0 && height > 0)
        {
            float min = size / 2;
            while (!fits && size > min)
            {
                size = Math.Max(min, size * ShrinkStep);
                fits = Build(size, metrics);
            }
        }
        return true;
    }

    private void Decode(string text)
    {
        if (_codepoints.Length < text.Length)
        {
            _codepoints = new int[Math.Max(text.Length, _codepoints.Length * 2)];
            _marked = new bool[_codepoints.Length];
        }
        _count = 0;
        bool mark = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            int cp;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(c, text[i + 1]);
                i++;
            }
            else if (c == '\r') continue;
            else if (c == LineBreaks.ZeroWidthSpace)
            {
                mark = true;
                continue;
            }
            else if (c == '\t') cp = ' ';
            else cp = c;
            _marked[_count] = mark;
            mark = false;
            _codepoints[_count++] = cp;
        }
    }

    /// <summary>Breaks the codepoints into lines at this size; true when they fit the rectangle.</summary>
    private bool Build(float size, IGlyphMetrics metrics)
    {
        Size = size;
        _lines.Clear();
        MaxLineWidth = 0;
        float spacing = metrics.Spacing * size;
        bool wrap = _wrap && _width > 0;
        bool brokeWord = false;

        int lineStart = 0;
        int lastBreak = -1; // the latest place on this line where the next line could start
        float lineWidth = 0;
        for (int i = 0; i < _count; i++)
        {
            int c = _codepoints[i];
            if (c == '\n')
            {
                Emit(lineStart, i - lineStart, metrics, size, spacing);
                lineStart = i + 1;
                lastBreak = -1;
                lineWidth = 0;
                continue;
            }
            if (c != ' ' && i > lineStart && MayBreakBefore(i)) lastBreak = i;
            float advance = metrics.Advance(c) * size;
            float candidate = (i > lineStart ? lineWidth + spacing : 0) + advance;
            if (wrap && c != ' ' && i > lineStart && candidate > _width + 0.01f)
            {
                if (lastBreak > lineStart)
                {
                    Emit(lineStart, lastBreak - lineStart, metrics, size, spacing);
                    lineStart = lastBreak;
                }
                else
                {
                    // A word longer than the line: break it where it overflows.
                    Emit(lineStart, i - lineStart, metrics, size, spacing);
                    lineStart = i;
                    brokeWord = true;
                }
                lastBreak = -1;
                lineWidth = Measure(lineStart, i + 1 - lineStart, metrics, size, spacing);
                continue;
            }
            if (c == ' ') lastBreak = i + 1;
            lineWidth = candidate;
        }
        Emit(lineStart, _count - lineStart, metrics, size, spacing);

        bool widthFits = _width <= 0 || MaxLineWidth <= _width + 0.5f;
        bool heightFits = _height <= 0 || BlockHeight <= _height + 0.5f;
        return widthFits && heightFits && !brokeWord;
    }

    /// <summary>Whether a line may start at this codepoint without a space before it.</summary>
    private bool MayBreakBefore(int i)
    {
        int before = _codepoints[i - 1], after = _codepoints[i];
        return _marked[i] ? LineBreaks.MayBreakAtMark(before, after) : LineBreaks.MayBreakBetween(before, after);
    }

    private void Emit(int start, int length, IGlyphMetrics metrics, float size, float spacing)
    {
        while (length > 0 && _codepoints[start + length - 1] == ' ') length--;
        float width = Measure(start, length, metrics, size, spacing);
        if (width > MaxLineWidth) MaxLineWidth = width;
        _lines.Add(new TextLine(start, length, width));
    }

    private float Measure(int start, int length, IGlyphMetrics metrics, float size, float spacing)
    {
        if (length <= 0) return 0;
        float sum = 0;
        for (int i = start; i < start + length; i++) sum += metrics.Advance(_codepoints[i]);
        return sum * size + spacing * (length - 1);
    }
}
