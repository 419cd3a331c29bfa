using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>Shapes a flag is drawn with, placed in the flag's own size (canvas units, origin top left).</summary>
internal readonly struct FlagParts
{
    private readonly SceneObject _flag;
    private readonly Vector2 _size;

    public FlagParts(SceneObject flag, Vector2 size)
    {
        _flag = flag;
        _size = size;
    }

    public float Width => _size.X;
    public float Height => _size.Y;

    /// <summary>A shape centred at <paramref name="centre"/> (fractions of the flag) of the given size in units.</summary>
    public UiImage Add(string name, Vector2 centre, Vector2 size, Color color, ImageShape shape = ImageShape.Rectangle,
        float degrees = 0f)
    {
        var obj = _flag.AddChild(name);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = centre * _size;
        rect.SizeDelta = size;
        if (degrees != 0f) obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        var image = obj.AddComponent<UiImage>();
        image.Shape = shape;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A band between two fractions of the flag.</summary>
    public UiImage Band(string name, Vector2 from, Vector2 to, Color color) =>
        Add(name, (from + to) / 2f, (to - from) * _size, color);

    /// <summary>A circle of the given diameter in units.</summary>
    public UiImage Disc(string name, Vector2 centre, float diameter, Color color) =>
        Add(name, centre, new Vector2(diameter, diameter), color, ImageShape.Ellipse);
}
