using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// One answer row of the moral question: the answer button that slides in from one side and out to the other,
/// the points it rests at and leaves through, its fill bar, vote count, label and caption.
/// </summary>
public sealed class AnswerSlot : Component
{
    /// <summary>The answer button; it carries the <see cref="ScoreBank"/>.</summary>
    public RectTransform button = null!;
    /// <summary>The two outer points (left and right of the card) and the resting point, as the button's position.</summary>
    public Vector2 outerA;
    public Vector2 rest;
    public Vector2 outerB;
    /// <summary>The short label on the button (Yes, No, Maybe).</summary>
    public SceneObject? label;
    /// <summary>The answer's text beside the label, revealed with a typewriter.</summary>
    public SceneObject? caption;
}
