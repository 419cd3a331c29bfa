using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>A colour button of memorize the colour: its code, and the handler's callbacks for a match and a miss.</summary>
public sealed class ColorElement : GameElement
{
    public Action? OnRightClicked;
    public Action? OnWrongClicked;
    public string currentColorCode = "";
    /// <summary>Not used by the play.</summary>
    public Color pressedColor = Color.White;
    public MemorizeColorController? memorizeColorController;

    /// <summary>The button's press: a little swell, then the code is compared with the stage's as text.</summary>
    public void OnTapColor()
    {
        Transform.LocalScale = new System.Numerics.Vector3(1.05f);
        SceneObject.ScaleTo(1f, 0.2f).SetEase(Ease.InOutBack);
        var stage = memorizeColorController?.memorizeData.currentStage;
        if (stage != null && string.Equals(currentColorCode, stage.bgColorCode, StringComparison.Ordinal))
        {
            Post(Notification.ColorMatch);
            OnRightClicked?.Invoke();
        }
        else
        {
            Post(Notification.ColorNotMatch);
            OnWrongClicked?.Invoke();
        }
    }
}
