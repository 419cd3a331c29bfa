using Raylib_cs;
using Skyrung.Desktop.Text;
using Skyrung.Platform;
using Color = Raylib_cs.Color;

namespace Skyrung.Desktop.Ui;

/// <summary>
/// Draws glyphs from the font atlases in one pass with their outline: the coverage (alpha) gives the letter, the
/// outline field (grey) a ring round it as wide as asked, and the letter is laid over its ring as if drawn after it.
/// Without an outline it draws the letter alone, in the vertex colour.
/// </summary>
internal sealed class TextShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 outlineColor;
        uniform float outlineWidth;
        uniform float edge;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            vec4 fill = fragColor * colDiffuse;
            float fillAlpha = texel.a * fill.a;
            float outside = 1.0 - texel.r;
            float ring = clamp((outlineWidth - outside) / edge + 0.5, 0.0, 1.0);
            float outlineAlpha = max(ring, texel.a) * outlineColor.a;
            float alpha = fillAlpha + outlineAlpha * (1.0 - fillAlpha);
            vec3 rgb = (fill.rgb * fillAlpha + outlineColor.rgb * outlineAlpha * (1.0 - fillAlpha)) / max(alpha, 0.0001);
            finalColor = vec4(rgb, alpha);
        }
        """;

    private readonly Shader _shader;
    private readonly int _colorLoc, _widthLoc, _edgeLoc;
    private System.Numerics.Vector4 _color = new(float.NaN);
    private float _width = float.NaN, _edge = float.NaN;

    public TextShader(ILog log)
    {
        _shader = Raylib.LoadShaderFromMemory(null, Fragment);
        IsReady = Raylib.IsShaderValid(_shader) && _shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsReady)
        {
            log.Warn("text: the outline shader did not compile; outlines are drawn round each letter");
            return;
        }
        _colorLoc = Raylib.GetShaderLocation(_shader, "outlineColor");
        _widthLoc = Raylib.GetShaderLocation(_shader, "outlineWidth");
        _edgeLoc = Raylib.GetShaderLocation(_shader, "edge");
    }

    public bool IsReady { get; }

    /// <summary>
    /// Starts drawing glyphs <paramref name="sizePx"/> high with an outline <paramref name="outlineShare"/> of their
    /// size wide (0 for none). Call <see cref="End"/> after the glyphs.
    /// </summary>
    public void Begin(Color outline, float outlineShare, float sizePx)
    {
        var color = new System.Numerics.Vector4(outline.R / 255f, outline.G / 255f, outline.B / 255f, outline.A / 255f);
        float width = Math.Clamp(outlineShare, 0f, FontFace.MaxOutline) / FontFace.FieldReach;
        float edge = 1f / MathF.Max(sizePx * FontFace.FieldReach, 1e-3f);
        // The values are the shader's until changed: send what changed, before the glyphs that use it are queued.
        Rlgl.DrawRenderBatchActive();
        if (color != _color) { _color = color; Raylib.SetShaderValue(_shader, _colorLoc, color, ShaderUniformDataType.Vec4); }
        if (width != _width) { _width = width; Raylib.SetShaderValue(_shader, _widthLoc, width, ShaderUniformDataType.Float); }
        if (edge != _edge) { _edge = edge; Raylib.SetShaderValue(_shader, _edgeLoc, edge, ShaderUniformDataType.Float); }
        Raylib.BeginShaderMode(_shader);
    }

    public void End() => Raylib.EndShaderMode();

    public void Dispose()
    {
        if (IsReady) Raylib.UnloadShader(_shader);
    }
}
