using Raylib_cs;

namespace Skyrung.Desktop.Ui.Pictures;

/// <summary>A named picture the UI can draw: a procedural drawing or a loaded vector image.</summary>
public interface IPicture
{
    /// <summary>Width over height of the picture's own shape; 0 when it fills any rectangle.</summary>
    float AspectRatio { get; }

    /// <summary>Draws the picture into a window rectangle, multiplied by the tint.</summary>
    void Draw(Rectangle destination, Color tint);
}
