using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Ui;

/// <summary>What the walk knows about one UI object: its frame, the product of the opacity groups above
/// and on it, whether groups let it be pressed, the button on it and its depth below the canvas.</summary>
internal readonly record struct UiNode(UiFrame Frame, float Alpha, bool Interactable, UiButton? Button,
                                       RectTransform? Rect, int Depth);
