/*
 * Walks the path string once with a NumberScanner and feeds a PathBuilder. Each turn of the loop
 * takes a command letter, or keeps the last one when another number follows, and reads one
 * argument group for it. The scanner is a struct, so the helpers that consume input take it by
 * reference; a copy would leave its position behind. The previous command and last control point
 * carry over between turns for the smooth curves S and T.
 */
using System.Numerics;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Parses the <c>d</c> attribute of a path: M L H V C S Q T A Z in absolute (upper case) and relative (lower case)
/// forms, with repeated argument groups; a repeated move continues as lines.
/// </summary>
internal static class PathDataParser
{
    public static PathData Parse(string d)
    {
        var path = new PathBuilder();
        var s = new NumberScanner(d);
        char command = '\0';
        char previous = '\0';
        Vector2 lastControl = default;

        while (!s.AtEnd)
        {
            if (char.IsAsciiLetter(s.Peek()))
            {
                command = s.Take();
            }
            else if (command == '\0' || command is 'Z' or 'z' || !s.NextIsNumber())
            {
                // Z takes no arguments to repeat, so "M0 0Z5" fails here, as does a character that
                // cannot start a number.
                throw Bad(s, command == '\0' ? "path data must start with a move (M or m)" : "expected a command letter");
            }
            else if (command == 'M') command = 'L';
            else if (command == 'm') command = 'l';

            if (!path.HasCurrent && command is not ('M' or 'm'))
                throw Bad(s, "path data must start with a move (M or m)");

            bool relative = char.IsAsciiLetterLower(command);
            // Added to each point of the group, so in "c" all three points are measured from where
            // the command began, not from each other.
            Vector2 origin = relative ? path.Current : Vector2.Zero;
            Vector2 current = path.Current;
            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                    path.MoveTo(origin + Point(ref s));
                    break;
                case 'L':
                    path.LineTo(origin + Point(ref s));
                    break;
                case 'H':
                    path.LineTo(new Vector2((relative ? current.X : 0) + Number(ref s), current.Y));
                    break;
                case 'V':
                    path.LineTo(new Vector2(current.X, (relative ? current.Y : 0) + Number(ref s)));
                    break;
                case 'C':
                {
                    Vector2 c1 = origin + Point(ref s), c2 = origin + Point(ref s), p = origin + Point(ref s);
                    path.CubicTo(c1, c2, p);
                    lastControl = c2;
                    break;
                }
                case 'S':
                {
                    // After a cubic, the first control is the old second one mirrored through the
                    // current point: last control (8,2) and current (10,0) give (12,-2). After
                    // anything else it is the current point.
                    Vector2 c1 = previous is 'C' or 'S' ? 2 * current - lastControl : current;
                    Vector2 c2 = origin + Point(ref s), p = origin + Point(ref s);
                    path.CubicTo(c1, c2, p);
                    lastControl = c2;
                    break;
                }
                case 'Q':
                {
                    Vector2 c = origin + Point(ref s), p = origin + Point(ref s);
                    path.QuadTo(c, p);
                    lastControl = c;
                    break;
                }
                case 'T':
                {
                    Vector2 c = previous is 'Q' or 'T' ? 2 * current - lastControl : current;
                    path.QuadTo(c, origin + Point(ref s));
                    // Storing the mirrored control lets a run of T keep mirroring: "Q5 10 10 0 T20
                    // 0 T30 0" uses (5,10), (15,-10), (25,10).
                    lastControl = c;
                    break;
                }
                case 'A':
                {
                    float rx = Number(ref s), ry = Number(ref s), rotation = Number(ref s);
                    // Flags are single characters and may touch what follows: "0110 10" reads as
                    // 0, 1, then the point (10,10).
                    bool large = Flag(ref s), sweep = Flag(ref s);
                    path.ArcTo(rx, ry, rotation, large, sweep, origin + Point(ref s));
                    break;
                }
                case 'Z':
                    path.Close();
                    break;
                default:
                    throw Bad(s, $"unknown command '{command}'");
            }
            previous = char.ToUpperInvariant(command);
        }
        return path.Build();
    }

    private static Vector2 Point(ref NumberScanner s) => new(Number(ref s), Number(ref s));

    private static float Number(ref NumberScanner s) =>
        s.TryNumber(out float v) ? v : throw Bad(s, "expected a number");

    private static bool Flag(ref NumberScanner s) =>
        s.TryFlag(out bool v) ? v : throw Bad(s, "expected an arc flag 0 or 1");

    /// <summary>
    /// A failed number or flag leaves the scanner at the start of that token, so the offset and
    /// excerpt point at it.
    /// </summary>
    private static FormatException Bad(NumberScanner s, string what) =>
        new($"path data: {what} at offset {s.Position} ('{s.Rest()}')");
}
