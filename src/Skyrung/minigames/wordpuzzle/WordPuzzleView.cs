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

    /// <summary>The widest a letter box gets (a short word), and the width of the row the boxes share.</summary>
    public const float LargestBox = 130f;
    public const float RowWidth = 960f;

    /// <summary>The first <paramref name="count"/> letter boxes, centred in their row, as large as the word allows.</summary>
    public void ArrangeBoxes(int count)
    {
        count = Math.Clamp(count, 1, boxObjects.Count);
        float width = MathF.Min(LargestBox, (RowWidth - boxGap * (count - 1)) / count);
        var rects = new List<RectTransform>(boxObjects.Count);
        for (int k = 0; k < boxObjects.Count; k++)
        {
            var rect = boxObjects[k].GetComponent<RectTransform>()!;
            rect.SizeDelta = new System.Numerics.Vector2(width, width + 18f);
            answerLetters[k].FontSize = MathF.Round(width * 0.66f);
            answerLetters[k].GetComponent<RectTransform>()!.SizeDelta = new System.Numerics.Vector2(width - 8f, width);
            rects.Add(rect);
        }
        MiniGameLayout.CenterRow(rects, 0, count, boxGap, boxRow);
    }
}
