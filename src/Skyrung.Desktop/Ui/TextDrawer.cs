using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Skyrung.Desktop.Text;
using Skyrung.Platform;
using Skyrung.Platform.UI;
using RColor = Raylib_cs.Color;

namespace Skyrung.Desktop.Ui;

/// <summary>
/// Draws a <see cref="UiText"/>: its cached layout placed by the alignment, each glyph once with its outline
/// (<see cref="TextShader"/>), and only the first <see cref="UiText.MaxVisibleCharacters"/> characters. The built-in
/// pixel font has no outline field: its outline is the text drawn offset in eight directions first. Glyphs snap
/// to whole pixels to stay crisp.
/// </summary>
internal sealed class TextDrawer : IDisposable
{
    private static readonly Vector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    private readonly FontSet _fonts;
    private readonly TextShader _shader;
    private readonly ConditionalWeakTable<UiText, TextLayout> _layouts = new();

    public TextDrawer(FontSet fonts, ILog log)
    {
        _fonts = fonts;
        _shader = new TextShader(log);
    }

    /// <summary>The layout of a text in its frame, rebuilt only when the text or its settings changed.</summary>
    public TextLayout LayoutOf(UiText text, in UiFrame frame)
    {
        if (!_layouts.TryGetValue(text, out var layout))
        {
            layout = new TextLayout();
            _layouts.Add(text, layout);
        }
        var local = frame.Local;
        layout.Update(text.Text ?? "", text.FontSize, local.Width, local.Height, text.Wrap, text.AutoShrink,
                      text.LineSpacing, _fonts, _fonts.Version);
        return layout;
    }

    /// <param name="r">The text's rectangle in window pixels.</param>
    /// <param name="scale">Window pixels per layout unit, across and down.</param>
    public void Draw(UiText text, in UiFrame frame, Rectangle r, Vector2 scale, RColor color, RColor outline)
    {
        if (string.IsNullOrEmpty(text.Text) || text.MaxVisibleCharacters <= 0) return;
        var layout = LayoutOf(text, frame);
        float sizePx = layout.Size * scale.Y;
        if (sizePx < 1f || layout.Lines.Count == 0) return;

        float spacingPx = _fonts.Spacing * sizePx;
        float blockHeight = layout.BlockHeight * scale.Y;
        float lineHeight = layout.LineHeight * scale.Y;
        float top = VerticalAlign(text.Alignment) switch
        {
            0 => r.Y,
            1 => r.Y + (r.Height - blockHeight) / 2,
            _ => r.Y + r.Height - blockHeight,
        };
        int horizontal = HorizontalAlign(text.Alignment);
        int visible = text.MaxVisibleCharacters;
        float outlinePx = text.OutlineWidth > 0 && outline.A > 0 ? MathF.Max(1f, text.OutlineWidth * scale.Y) : 0f;

        var codepoints = layout.Codepoints;
        var lines = layout.Lines;
        float unitX = layout.Size * scale.X;
        bool onePass = _shader.IsReady && _fonts.HasOutlineField;
        float outlineShare = outlinePx / sizePx;
        if (onePass) _shader.Begin(outlinePx > 0 ? outline : default, outlineShare, sizePx);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            int count = Math.Min(line.Length, visible - line.Start);
            if (count <= 0) break;
            float width = line.Width * scale.X;
            float x = horizontal switch
            {
                0 => r.X,
                1 => r.X + (r.Width - width) / 2,
                _ => r.X + r.Width - width,
            };
            float y = MathF.Round(top + i * lineHeight);
            if (onePass)
            {
                if (color.A > 0 || outlinePx > 0)
                    DrawRun(codepoints, line.Start, count, x, y, unitX, spacingPx, sizePx, color, outlinePx > 0 ? outlineShare : 0f);
                continue;
            }
            if (outlinePx > 0)
                for (int d = 0; d < OutlineDirections.Length; d++)
                    DrawRun(codepoints, line.Start, count, x + OutlineDirections[d].X * outlinePx,
                            y + OutlineDirections[d].Y * outlinePx, unitX, spacingPx, sizePx, outline, 0f);
            if (color.A > 0) DrawRun(codepoints, line.Start, count, x, y, unitX, spacingPx, sizePx, color, 0f);
        }
        if (onePass) _shader.End();
    }

    public void Dispose() => _shader.Dispose();

    /// <summary>
    /// Places each glyph by the layout's own advances rather than the atlas's whole-pixel ones, so the text
    /// ends where the layout measured it at every size; each glyph snaps to a whole pixel.
    /// </summary>
    private void DrawRun(int[] codepoints, int start, int count, float x, float y, float unitX,
                         float spacingPx, float sizePx, RColor color, float margin)
    {
        for (int i = start; i < start + count; i++)
        {
            int c = codepoints[i];
            if (c != ' ') _fonts.DrawGlyph(c, new Vector2(MathF.Round(x), y), sizePx, color, margin);
            x += _fonts.Advance(c) * unitX + spacingPx;
        }
    }

    /// <summary>0 top, 1 middle, 2 bottom.</summary>
    private static int VerticalAlign(TextAlign a) => (int)a / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    private static int HorizontalAlign(TextAlign a) => (int)a % 3;
}
