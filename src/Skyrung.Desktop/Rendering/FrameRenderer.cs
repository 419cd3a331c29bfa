using Raylib_cs;
using Skyrung.Desktop.Text;
using Skyrung.Desktop.Ui;
using Skyrung.Desktop.Ui.Pictures;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using RColor = Raylib_cs.Color;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// Draws one frame between BeginDrawing and EndDrawing: dark bars, the sky gradient over the canvas,
/// the 3D world, then the UI on top.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    public static readonly RColor BarColor = new(12, 12, 18, 255);
    private static readonly SkyBackdrop DefaultSky = new();

    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;
    private readonly PictureRegistry _pictures;

    public FrameRenderer(FontSet fonts, PictureRegistry pictures, ILog log)
    {
        _world = new WorldRenderer(pictures, log);
        _ui = new UiRenderer(fonts, pictures, log);
        _pictures = pictures;
    }

    /// <summary>Waits for the pictures being drawn on the worker, so that the next frame shows every one (for a screenshot).</summary>
    public void SettlePictures() => _pictures.Baker.WaitForAll();

    public SceneSnapshot Snapshot { get; } = new();
    /// <summary>What the last frame drew.</summary>
    public DrawCounts Counts { get; } = new();
    public Letterbox Box { get; private set; }

    public void Draw(Engine engine)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var box = Letterbox.Fit(width, height);
        Box = box;
        Counts.Clear();
        Snapshot.Collect(engine);

        Raylib.ClearBackground(BarColor);
        if (box.IsEmpty) return;
        var sky = Snapshot.Backdrop ?? DefaultSky;
        Raylib.DrawRectangleGradientV(box.X, box.Y, box.Width, box.Height, Colors.ToRaylib(sky.Top), Colors.ToRaylib(sky.Bottom));
        _world.Draw(Snapshot, engine.Cameras, box, width, height, Counts);
        _ui.Draw(Snapshot.Canvases, box, engine.Focus, Counts);
    }

    public void Dispose()
    {
        _world.Dispose();
        _ui.Dispose();
    }
}
