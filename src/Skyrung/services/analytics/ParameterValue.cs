using System.Globalization;
using System.Text.Json;

namespace Skyrung;

/// <summary>The kinds of value an analytics parameter can carry.</summary>
public enum ParameterKind { String, Int32, Int64, Float, Double, Decimal }

/// <summary>
/// One analytics parameter value of a fixed kind, without boxing. <see cref="TextForm"/> is how the value is
/// written when an event travels as text: strings as they are, integers in decimal digits, floating values in
/// their shortest round-trip decimal text, all in the invariant culture.
/// </summary>
public readonly struct ParameterValue : IEquatable<ParameterValue>
{
    private readonly string? _text;
    private readonly long _integer;
    private readonly double _floating;
    private readonly decimal _decimal;

    private ParameterValue(ParameterKind kind, string? text = null, long integer = 0, double floating = 0, decimal dec = 0)
    {
        Kind = kind;
        _text = text;
        _integer = integer;
        _floating = floating;
        _decimal = dec;
    }

    public ParameterKind Kind { get; }

    public static ParameterValue Of(string value) => new(ParameterKind.String, text: value ?? "");
    public static ParameterValue Of(int value) => new(ParameterKind.Int32, integer: value);
    public static ParameterValue Of(long value) => new(ParameterKind.Int64, integer: value);
    public static ParameterValue Of(float value) => new(ParameterKind.Float, floating: value);
    public static ParameterValue Of(double value) => new(ParameterKind.Double, floating: value);
    public static ParameterValue Of(decimal value) => new(ParameterKind.Decimal, dec: value);

    public static implicit operator ParameterValue(string value) => Of(value);
    public static implicit operator ParameterValue(int value) => Of(value);
    public static implicit operator ParameterValue(long value) => Of(value);
    public static implicit operator ParameterValue(float value) => Of(value);
    public static implicit operator ParameterValue(double value) => Of(value);
    public static implicit operator ParameterValue(decimal value) => Of(value);

    public bool IsInteger => Kind is ParameterKind.Int32 or ParameterKind.Int64;
    public long AsInteger => _integer;
    public double AsFloating => _floating;
    public string AsString => _text ?? TextForm;

    public string TextForm => Kind switch
    {
        ParameterKind.String => _text ?? "",
        ParameterKind.Int32 or ParameterKind.Int64 => _integer.ToString(CultureInfo.InvariantCulture),
        ParameterKind.Float => ((float)_floating).ToString(CultureInfo.InvariantCulture),
        ParameterKind.Double => _floating.ToString("R", CultureInfo.InvariantCulture),
        _ => _decimal.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The kind's name in the local service files: "string", "int32", "int64", "float", "double", "decimal".</summary>
    public string KindName => Kind switch
    {
        ParameterKind.String => "string",
        ParameterKind.Int32 => "int32",
        ParameterKind.Int64 => "int64",
        ParameterKind.Float => "float",
        ParameterKind.Double => "double",
        _ => "decimal",
    };

    /// <summary>Writes the value as a JSON number or string (non-finite floating values as their text).</summary>
    public void WriteJsonValue(Utf8JsonWriter writer)
    {
        switch (Kind)
        {
            case ParameterKind.String: writer.WriteStringValue(_text ?? ""); break;
            case ParameterKind.Int32:
            case ParameterKind.Int64: writer.WriteNumberValue(_integer); break;
            case ParameterKind.Decimal: writer.WriteNumberValue(_decimal); break;
            default:
                if (double.IsFinite(_floating)) writer.WriteNumberValue(_floating);
                else writer.WriteStringValue(TextForm);
                break;
        }
    }

    public bool Equals(ParameterValue other) =>
        Kind == other.Kind && _text == other._text && _integer == other._integer
        && _floating.Equals(other._floating) && _decimal == other._decimal;

    public override bool Equals(object? obj) => obj is ParameterValue other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(Kind, _text, _integer, _floating, _decimal);
    public static bool operator ==(ParameterValue a, ParameterValue b) => a.Equals(b);
    public static bool operator !=(ParameterValue a, ParameterValue b) => !a.Equals(b);

    public override string ToString() => $"{KindName} {TextForm}";
}
