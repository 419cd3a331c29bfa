using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The virtues on the HUD: their pops, their warning marks and the floating change texts.
public sealed partial class UIData
{
    /// <summary>Each virtue's pop for a gain and, ending in Neg, for a loss.</summary>
    public VirtuePop? honestyScorePos;
    public VirtuePop? honestyScorePosNeg;
    public VirtuePop? happinessScorePos;
    public VirtuePop? happinessScorePosNeg;
    public VirtuePop? wisdomScorePos;
    public VirtuePop? wisdomScorePosNeg;

    /// <summary>The red marks beside a counter whose virtue runs low.</summary>
    public SceneObject? honestyWarningTransform;
    public SceneObject? kindnessWarningTransform;
    public SceneObject? wisdomWarningTransform;
    /// <summary>The colour of a warned counter.</summary>
    public Color warningCounterColor = Color.Hex("#FF3B30");

    /// <summary>The coin burst that flies to the coin counter after a coin reward.</summary>
    public SceneObject? rewardedCoinObjects;

    /// <summary>The ring of floating change texts ("- 2 Kindness").</summary>
    public TextEffect? textEffect;

    /// <summary>
    /// Shows a virtue's warning: the mark pulses and the counter turns red and pulses too, on real time so a paused
    /// game still shows it.
    /// </summary>
    public void DoWarning(SceneObject? warningObjTransform, UiText? text)
    {
        if (warningObjTransform != null)
        {
            var runner = warningObjTransform.Scene?.Engine.Tweens;
            runner?.KillTarget(warningObjTransform);
            warningObjTransform.Transform.LocalScale = System.Numerics.Vector3.One;
            warningObjTransform.SetActive(true);
            warningObjTransform.ScaleTo(1.2f, 0.6f).SetLoops(100, LoopType.Yoyo).SetUpdate(true);
        }
        if (text == null) return;
        text.SceneObject.Scene?.Engine.Tweens.KillTarget(text.SceneObject);
        text.Transform.LocalScale = System.Numerics.Vector3.One;
        text.Color = warningCounterColor;
        text.SceneObject.ScaleTo(0.7f, 0.6f).SetLoops(100, LoopType.Yoyo).SetUpdate(true);
    }

    /// <summary>Takes a virtue's warning away: no pulse, no mark, the counter white at its size.</summary>
    public void DoCloseWarning(SceneObject? warningObjTransform, UiText? text)
    {
        if (warningObjTransform != null)
        {
            warningObjTransform.Scene?.Engine.Tweens.KillTarget(warningObjTransform);
            warningObjTransform.SetActive(false);
            warningObjTransform.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        if (text == null) return;
        text.SceneObject.Scene?.Engine.Tweens.KillTarget(text.SceneObject);
        text.Transform.LocalScale = System.Numerics.Vector3.One;
        text.Color = Color.White;
    }
}
