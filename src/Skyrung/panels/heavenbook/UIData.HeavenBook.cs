using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The heaven book's screen: the picture that flies from a heaven-book question to the book, and the open book's cross.
public sealed partial class UIData
{
    public UiImage? heavenBookDummyImage;
    /// <summary>Where the flying picture starts (over the question's picture) and lands (on the book's indicator).</summary>
    public Vector2 heavenBookDummyImageOriginalPos;
    public Vector2 heavenBookDummyImageTargetPos;
    /// <summary>The open book's title and close cross.</summary>
    public SceneObject? heavenBookPanel;
    public SceneObject? heavenBookCrossObject;

    public Panel? HeavenBookScreen => heavenBookPanel?.GetComponent<Panel>();
}
