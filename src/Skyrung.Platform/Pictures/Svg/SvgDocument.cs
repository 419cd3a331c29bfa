/*
 * Parses XML text in one forward pass into a tree of elements. ReadRoot makes a reader for one
 * text, and Read loops over it, choosing a handler by what follows each '<'. The handlers share
 * the position and the line count: input that may hold a line break must be passed with Advance or
 * Move, while a bare step of the position is for characters known not to end a line. A start tag
 * is read in a fixed order: raw attributes, then its namespace declarations, then the names that
 * depend on them.
 */
using System.Globalization;
using System.Text;

namespace Skyrung.Platform.Pictures;

/// <summary>An attribute of an <see cref="SvgElement"/>: its namespace ("" for none), local name and value.</summary>
internal readonly record struct SvgAttribute(string Namespace, string LocalName, string Value);

/// <summary>An element of an SVG document: its namespace ("" for none), local name, line, attributes and child elements.</summary>
internal sealed class SvgElement
{
    /// <summary>
    /// Shared by elements without children, so nothing may be added to it; Add first swaps in a
    /// list of the element's own.
    /// </summary>
    private static readonly List<SvgElement> NoChildren = new();

    public SvgElement(string ns, string localName, int line, List<SvgAttribute> attributes)
    {
        Namespace = ns;
        LocalName = localName;
        Line = line;
        Attributes = attributes;
    }

    public string Namespace { get; }
    public string LocalName { get; }
    /// <summary>The line its start tag opens on, from 1.</summary>
    public int Line { get; }
    /// <summary>In document order; a default namespace declaration is the attribute "xmlns" of no namespace.</summary>
    public List<SvgAttribute> Attributes { get; }
    public List<SvgElement> Children { get; private set; } = NoChildren;

    /// <summary>The value of the attribute of that name in no namespace, or null.</summary>
    public string? Attribute(string name)
    {
        foreach (var attribute in Attributes)
            if (attribute.Namespace.Length == 0 && attribute.LocalName == name) return attribute.Value;
        return null;
    }

    internal void Add(SvgElement child)
    {
        if (ReferenceEquals(Children, NoChildren)) Children = new List<SvgElement>();
        Children.Add(child);
    }
}

/// <summary>
/// Reads the XML of an SVG picture into <see cref="SvgElement"/>s: elements, attributes, namespaces, the five named
/// and all numeric character references, comments, processing instructions, CDATA and a document type declaration
/// (skipped, never read). Text is not kept: pictures draw no text. Whatever is not well-formed throws a
/// <see cref="FormatException"/> that says what and on which line.
/// </summary>
internal sealed class SvgDocument
{
    public const string SvgNamespace = "http://www.w3.org/2000/svg";
    private const string XmlNamespace = "http://www.w3.org/XML/1998/namespace";
    private const string XmlnsNamespace = "http://www.w3.org/2000/xmlns/";

    private readonly string _text;
    private readonly StringBuilder _value = new();
    private int _at;
    private int _line = 1;

    private SvgDocument(string text)
    {
        _text = text;
        if (text.StartsWith('\uFEFF')) _at = 1; // a byte order mark read as text
    }

    /// <summary>The root element of the document.</summary>
    public static SvgElement ReadRoot(string text) => new SvgDocument(text).Read();

    private SvgElement Read()
    {
        SvgElement? root = null;
        // Elements whose end tag is still to come. The name is kept as written, prefix included,
        // because the end tag must repeat it; Scope is null when the element declared no
        // namespace.
        var open = new Stack<(SvgElement Element, string Name, Dictionary<string, string>? Scope)>();
        // Innermost declarations last. Only open elements that declare something have an entry, so
        // each Add needs its RemoveAt, or later siblings would see prefixes that are out of scope.
        var scopes = new List<Dictionary<string, string>>();
        while (_at < _text.Length)
        {
            char c = _text[_at];
            if (c != '<')
            {
                Text(inside: open.Count > 0);
                continue;
            }
            if (Starts("<!--")) Comment();
            else if (Starts("<?")) ProcessingInstruction();
            else if (Starts("<![CDATA["))
            {
                if (open.Count == 0) throw Fail("CDATA outside the root element");
                SkipPast("]]>", "CDATA section");
            }
            else if (Starts("<!DOCTYPE"))
            {
                if (root != null || open.Count > 0) throw Fail("a document type declaration after the root element");
                DocumentType();
            }
            else if (Starts("</"))
            {
                _at += 2;
                string name = Name();
                SkipSpace();
                Expect('>');
                if (open.Count == 0) throw Fail($"end tag </{name}> without a start tag");
                var top = open.Pop();
                if (top.Name != name) throw Fail($"end tag </{name}> does not match <{top.Name}> on line {top.Element.Line}");
                if (top.Scope != null) scopes.RemoveAt(scopes.Count - 1);
            }
            else
            {
                if (root != null && open.Count == 0) throw Fail("more than one root element");
                int line = _line;
                _at++;
                string name = Name();
                var raw = Attributes(out bool empty);
                Dictionary<string, string>? scope = Declarations(raw);
                // Must come before the names are resolved, because an element may use a prefix it
                // declares itself, as when a:g carries xmlns:a.
                if (scope != null) scopes.Add(scope);
                var element = new SvgElement(Resolve(name, scopes, isAttribute: false), LocalPart(name), line, Qualify(raw, scopes));
                if (open.Count > 0) open.Peek().Element.Add(element);
                else root = element;
                // A self-closing tag has no end tag to undo its scope, so the scope is removed
                // here and the element is not pushed.
                if (empty)
                {
                    if (scope != null) scopes.RemoveAt(scopes.Count - 1);
                }
                else open.Push((element, name, scope));
            }
        }
        if (open.Count > 0) throw Fail($"<{open.Peek().Name}> on line {open.Peek().Element.Line} is not closed");
        return root ?? throw Fail("no root element");
    }

    /// <summary>
    /// Content is checked and dropped. Outside the root only white space may stand; inside,
    /// references still have to be valid even though their characters are thrown away.
    /// </summary>
    private void Text(bool inside)
    {
        while (_at < _text.Length && _text[_at] != '<')
        {
            char c = _text[_at];
            if (c == '&')
            {
                if (!inside) throw Fail("a reference outside the root element");
                Reference(_value.Clear());
                continue;
            }
            if (!inside && !IsSpace(c)) throw Fail("text outside the root element");
            Advance();
        }
    }

    /// <summary>
    /// The first "--" after the opening must be the one that closes the comment, so "a--b" inside
    /// it fails rather than being skipped.
    /// </summary>
    private void Comment()
    {
        _at += 4;
        int end = _text.IndexOf("--", _at, StringComparison.Ordinal);
        if (end < 0) throw Fail("a comment is not closed");
        Move(end);
        if (!Starts("-->")) throw Fail("'--' inside a comment");
        _at += 3;
    }

    private void ProcessingInstruction()
    {
        // Position 1 counts as the start only when a byte order mark takes up position 0.
        bool first = _at == 0 || (_at == 1 && _text[0] == '\uFEFF');
        _at += 2;
        if (Name() == "xml" && !first) throw Fail("the XML declaration is not at the start of the document");
        SkipPast("?>", "processing instruction");
    }

    /// <summary>
    /// Looks for the '&gt;' that ends the declaration, passing over those in quotes or inside
    /// square brackets, where nested declarations have their own. Entities declared there are not
    /// remembered, so a reference to a new one fails later.
    /// </summary>
    private void DocumentType()
    {
        _at += "<!DOCTYPE".Length;
        char? quote = null;
        int brackets = 0;
        while (_at < _text.Length)
        {
            char c = _text[_at];
            if (quote != null)
            {
                if (c == quote) quote = null;
            }
            else if (c is '"' or '\'') quote = c;
            else if (c == '[') brackets++;
            else if (c == ']') brackets--;
            else if (c == '>' && brackets == 0)
            {
                _at++;
                return;
            }
            Advance();
        }
        throw Fail("the document type declaration is not closed");
    }

    /// <summary>
    /// Collects names and values up to the end of the tag. Names stay unresolved, because the
    /// declaration of a prefix may come after the attribute that uses it.
    /// </summary>
    private List<(string Name, string Value, int Line)> Attributes(out bool empty)
    {
        var attributes = new List<(string, string, int)>();
        while (true)
        {
            bool spaced = SkipSpace();
            if (_at >= _text.Length) throw Fail("a start tag is not closed");
            if (Starts("/>"))
            {
                _at += 2;
                empty = true;
                return attributes;
            }
            if (_text[_at] == '>')
            {
                _at++;
                empty = false;
                return attributes;
            }
            // Tested after both tag ends, so those need no space before them, while a="1"b="2"
            // fails.
            if (!spaced) throw Fail("attributes must be separated by white space");
            // Kept for Qualify, which can report an undeclared prefix only after the whole tag is
            // read.
            int line = _line;
            string name = Name();
            SkipSpace();
            Expect('=');
            SkipSpace();
            string value = AttributeValue();
            foreach (var (other, _, _) in attributes)
                if (other == name) throw Fail($"attribute '{name}' is given twice");
            attributes.Add((name, value, line));
        }
    }

    private string AttributeValue()
    {
        if (_at >= _text.Length || _text[_at] is not ('"' or '\'')) throw Fail("an attribute value must be quoted");
        char quote = _text[_at++];
        _value.Clear();
        while (true)
        {
            if (_at >= _text.Length) throw Fail("an attribute value is not closed");
            char c = _text[_at];
            if (c == quote)
            {
                _at++;
                return _value.ToString();
            }
            switch (c)
            {
                case '<':
                    throw Fail("'<' inside an attribute value");
                case '&':
                    // Reference has already moved past the ';', so continue skips the Advance
                    // below. Its character is taken as it is: "&#10;" puts in a real line feed,
                    // not a space.
                    Reference(_value);
                    continue;
                case '\r':
                    // A line break, whatever its form, and a tab become one space, as XML normalizes attribute values.
                    if (_at + 1 < _text.Length && _text[_at + 1] == '\n') _at++;
                    // On "\r\n" the position now stands on the '\n', so the pair gives one space
                    // and Advance counts one line.
                    _value.Append(' ');
                    break;
                case '\n' or '\t':
                    _value.Append(' ');
                    break;
                default:
                    _value.Append(c);
                    break;
            }
            Advance();
        }
    }

    /// <summary>
    /// Decodes the reference at the current position, appends its character and steps past the ';'.
    /// The name may have at most 11 characters, so a stray '&amp;' is not matched with a ';' far
    /// away.
    /// </summary>
    private void Reference(StringBuilder into)
    {
        int semicolon = _text.IndexOf(';', _at);
        if (semicolon < 0 || semicolon - _at > 12) throw Fail("a reference is not closed with ';'");
        string name = _text.Substring(_at + 1, semicolon - _at - 1);
        switch (name)
        {
            case "lt": into.Append('<'); break;
            case "gt": into.Append('>'); break;
            case "amp": into.Append('&'); break;
            case "quot": into.Append('"'); break;
            case "apos": into.Append('\''); break;
            default:
                // Numbers are decimal, or hexadecimal after a lower-case "#x": "&#65;" and
                // "&#x41;" both give 'A'. Zero, surrogate halves and values above 0x10FFFF are
                // refused.
                bool hex = name.StartsWith("#x", StringComparison.Ordinal);
                if (!name.StartsWith('#') ||
                    !int.TryParse(name.AsSpan(hex ? 2 : 1), hex ? NumberStyles.AllowHexSpecifier : NumberStyles.None,
                        CultureInfo.InvariantCulture, out int code) ||
                    code is 0 or > 0x10FFFF || code is >= 0xD800 and <= 0xDFFF)
                    throw Fail($"'&{name};' is not a character or a known entity");
                into.Append(char.ConvertFromUtf32(code));
                break;
        }
        _at = semicolon + 1;
    }

    private static Dictionary<string, string>? Declarations(List<(string Name, string Value, int Line)> raw)
    {
        Dictionary<string, string>? scope = null;
        foreach (var (name, value, _) in raw)
        {
            if (name == "xmlns") (scope ??= new Dictionary<string, string>(StringComparer.Ordinal))[""] = value;
            else if (name.StartsWith("xmlns:", StringComparison.Ordinal))
                (scope ??= new Dictionary<string, string>(StringComparer.Ordinal))[name[6..]] = value;
        }
        return scope;
    }

    /// <summary>
    /// Declarations are kept as attributes too. "xmlns:a" gets its namespace directly, as the
    /// prefix "xmlns" needs no declaration and Resolve would look for one.
    /// </summary>
    private List<SvgAttribute> Qualify(List<(string Name, string Value, int Line)> raw, List<Dictionary<string, string>> scopes)
    {
        var attributes = new List<SvgAttribute>(raw.Count);
        foreach (var (name, value, line) in raw)
        {
            string ns = name == "xmlns" ? "" : name.StartsWith("xmlns:", StringComparison.Ordinal)
                ? XmlnsNamespace
                : Resolve(name, scopes, isAttribute: true, line);
            attributes.Add(new SvgAttribute(ns, LocalPart(name), value));
        }
        return attributes;
    }

    /// <summary>
    /// Searches from the innermost scope outwards, so a nested declaration hides an outer one. The
    /// prefix "xml" is bound without being declared. A line of 0 makes Fail report the current
    /// line.
    /// </summary>
    private string Resolve(string name, List<Dictionary<string, string>> scopes, bool isAttribute, int line = 0)
    {
        int colon = name.IndexOf(':');
        // An attribute without a prefix is in no namespace; an element without one is in the default namespace.
        if (colon < 0 && isAttribute) return "";
        string prefix = colon < 0 ? "" : name[..colon];
        if (prefix == "xml") return XmlNamespace;
        for (int i = scopes.Count - 1; i >= 0; i--)
            if (scopes[i].TryGetValue(prefix, out string? ns)) return ns;
        if (prefix.Length == 0) return "";
        throw Fail($"'{prefix}' is an undeclared prefix", line);
    }

    private static string LocalPart(string name) => name.IndexOf(':') is var colon and >= 0 ? name[(colon + 1)..] : name;

    /// <summary>
    /// Returns the name with its prefix, since ':' counts as a name character. At least one
    /// character is required.
    /// </summary>
    private string Name()
    {
        int start = _at;
        while (_at < _text.Length && IsNameChar(_text[_at], _at == start)) _at++;
        if (_at == start) throw Fail(_at < _text.Length ? $"unexpected '{_text[_at]}'" : "unexpected end of the document");
        return _text.Substring(start, _at - start);
    }

    /// <summary>
    /// ASCII digits, '-' and '.' may follow but not begin a name: "a-1" passes, "1a" does not.
    /// </summary>
    private static bool IsNameChar(char c, bool first) =>
        char.IsLetter(c) || c is '_' or ':' || (!first && (char.IsDigit(c) || c is '-' or '.')) || c > 0x7F && !char.IsWhiteSpace(c);

    private static bool IsSpace(char c) => c is ' ' or '\t' or '\r' or '\n';

    private bool SkipSpace()
    {
        int start = _at;
        while (_at < _text.Length && IsSpace(_text[_at])) Advance();
        return _at > start;
    }

    /// <summary>
    /// The search comes before the move, so when the end is missing the error gives the line
    /// reached so far, not the last line of the text.
    /// </summary>
    private void SkipPast(string end, string what)
    {
        int at = _text.IndexOf(end, _at, StringComparison.Ordinal);
        if (at < 0) throw Fail($"a {what} is not closed");
        Move(at + end.Length);
    }

    /// <summary>
    /// Steps without counting lines, so c must not be a line break.
    /// </summary>
    private void Expect(char c)
    {
        if (_at >= _text.Length || _text[_at] != c) throw Fail($"'{c}' expected");
        _at++;
    }

    /// <summary>
    /// Near the end of the text fewer characters are compared, which gives no match rather than an
    /// exception.
    /// </summary>
    private bool Starts(string s) => string.CompareOrdinal(_text, _at, s, 0, s.Length) == 0;

    // One character on, counting lines as XML does: "\r\n", "\r" and "\n" each end one.
    private void Advance()
    {
        char c = _text[_at++];
        if (c == '\n' || (c == '\r' && (_at >= _text.Length || _text[_at] != '\n'))) _line++;
    }

    private void Move(int to)
    {
        while (_at < to) Advance();
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers write "throw Fail" and the compiler
    /// knows the path ends there.
    /// </summary>
    private FormatException Fail(string what, int line = 0) =>
        new($"<svg>: not well-formed XML: {what} (line {(line > 0 ? line : _line)})");
}
