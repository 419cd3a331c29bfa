using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The would-you-rather poll: three parts of two choices, the "Next" after the third, and the result card.
public sealed partial class UIData
{
    /// <summary>The three parts, in order.</summary>
    public WouldYouRatherAnswerClass[] wouldYouRatherAnswers = { new(), new(), new() };
    public SceneObject? wouldYouRatherPanel;
    /// <summary>"1/3", "2/3", "3/3".</summary>
    public UiText? questionNumberText;
    public SceneObject? nextButton;
    /// <summary>Takes every touch on the poll while the choices move or fill.</summary>
    public SceneObject? ratherInvisibleObject;
    public SceneObject? ratherResultPanel;
    public UiText? ratherResultText;
    public SceneObject? ratherNoThanksButton;

    public Panel? WouldYouRatherPanel => wouldYouRatherPanel?.GetComponent<Panel>();
    public Panel? RatherResultCard => ratherResultPanel?.GetComponent<Panel>();
}
