/*
 * Turns canvases into indented text by acting as visitor to UiTreeWalker: Write puts a header for
 * each canvas, and the walk calls Enter, which appends a line for each object it reaches. Both
 * fill the one builder, so an instance serves a single dump at a time.
 */
using System.Text;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Ui;

/// <summary>Writes the visible UI tree: one object a line, indented, with its canvas rectangle and any text.</summary>
internal sealed class UiDump : IUiVisitor
{
    private readonly StringBuilder _out = new();

    public string Write(List<Canvas> canvases)
    {
        _out.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            _out.Append("canvas ").Append(canvases[i].SceneObject.Path)
                .Append(" (sort order ").Append(canvases[i].SortOrder).AppendLine(")");
            UiTreeWalker.Walk(canvases[i], this);
        }
        if (canvases.Count == 0) _out.AppendLine("(no visible canvas)");
        return _out.ToString();
    }

    public bool Enter(SceneObject obj, in UiNode node)
    {
        // The canvas root has depth 0 and gets 2 spaces, its children 4, their children 6.
        _out.Append(' ', 2 + node.Depth * 2).Append(obj.Name).Append("  ").Append(node.Frame.CanvasRect.ToString());
        if (node.Alpha < 0.999f) _out.Append("  alpha ").Append(node.Alpha.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
        // Line breaks are written as a visible \n, which keeps each object on one line.
        if (obj.GetComponent<UiText>() is { Enabled: true } text && !string.IsNullOrEmpty(text.Text))
            _out.Append("  \"").Append(text.Text.Replace("\n", "\\n", StringComparison.Ordinal)).Append('"');
        _out.AppendLine();
        return true;
    }

    public void Exit(SceneObject obj, in UiNode node) { }
}
