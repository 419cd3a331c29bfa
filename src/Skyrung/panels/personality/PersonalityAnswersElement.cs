using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// One answer of the personality test: the card that slides in to its place and out to a side, and the
/// personality type its pick scores. Its press adds the points; the press's button row moves the test on. It
/// listens to its button from the start, ahead of the row, so the points are in before the test moves on.
/// </summary>
public sealed class PersonalityAnswersElement : GameElement
{
    public const int Points = 25;

    /// <summary>The personality type (0..3) this answer scores.</summary>
    public int index;
    /// <summary>The question (0..3) this answer belongs to.</summary>
    public int question;
    public UiText? answer;
    /// <summary>Where the card rests, and the two places outside the card it comes from and leaves to.</summary>
    public Vector2 targetTransform;
    public Vector2[] origins = new Vector2[2];
    /// <summary>The moving card.</summary>
    public RectTransform? originalObj;

    private UiButton? _button;
    private Action? _pressed;

    protected override void Awake()
    {
        _button = GetComponent<UiButton>();
        if (_button != null) _button.Clicked += _pressed ??= OnPressedButton;
    }

    protected override void OnDestroy()
    {
        if (_button != null && _pressed != null) _button.Clicked -= _pressed;
    }

    /// <summary>The pick scores its type, once: only while its question takes its one answer.</summary>
    public void OnPressedButton()
    {
        var level = Level;
        if (level.testQuestionTakingAnswer != question) return;
        var points = level.winningProbabilityIndexes;
        if (index >= 0 && index < points.Count) points[index] += Points;
    }
}
