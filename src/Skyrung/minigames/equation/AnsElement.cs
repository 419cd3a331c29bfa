using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>An answer button of the equation: its number, and the handler's callbacks for a right and a wrong press.</summary>
public sealed class AnsElement : Component
{
    public Action<int>? OnRightClicked;
    public Action? OnWrongClicked;
    public AnswerData? answerData;
    public UiText? answerText;

    /// <summary>The button's press.</summary>
    public void OnClickAnswer()
    {
        if (answerData == null) return;
        if (answerData.isCorrect) OnRightClicked?.Invoke(answerData.answer);
        else OnWrongClicked?.Invoke();
    }
}
