using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The scene objects of a word puzzle that the handler fills; the view builder makes them.</summary>
public sealed class WordPuzzleView
{
    public readonly List<UiImage> questionImages = new();
    public readonly List<UiButton> letterButtons = new();
    /// <summary>The letter on each button, in button order.</summary>
    public readonly List<UiText> options = new();
    /// <summary>The plate of each button, shown while its letter is free.</summary>
    public readonly List<UiImage> letterBacks = new();
    /// <summary>The letter boxes' objects, shown for the letters in play.</summary>
    public readonly List<SceneObject> boxObjects = new();
    public readonly List<UiText> answerLetters = new();
    public UiButton? delete;
    public UiButton? hint;
    public UiButton? giveUp;
    /// <summary>The height of the letter boxes' row on the card, and the gap between two boxes.</summary>
    public float boxRow;
    public float boxGap;

    /// <summary>The first <paramref name="count"/> letter boxes, centred in their row.</summary>
    public void ArrangeBoxes(int count)
    {
        var rects = new List<RectTransform>(boxObjects.Count);
        foreach (var box in boxObjects) rects.Add(box.GetComponent<RectTransform>()!);
        MiniGameLayout.CenterRow(rects, 0, Math.Min(count, rects.Count), boxGap, boxRow);
    }
}
