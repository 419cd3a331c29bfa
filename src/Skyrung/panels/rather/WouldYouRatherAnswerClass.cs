using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>One part of the would-you-rather poll: its two choice cards, their poll fills and shares, and where they move.</summary>
public sealed class WouldYouRatherAnswerClass
{
    public UiText? ratherFirstChoiceText;
    public UiText? ratherSecondChoiceText;
    public UiImage? firstChoicePollImage;
    public UiImage? secondChoicePollImage;
    public UiText? firstChoicePollText;
    public UiText? secondChoicePollText;
    /// <summary>The two places outside the card each choice comes from and leaves to (left, right).</summary>
    public Vector2[] ratherFirstChoiceOriginalTransforms = new Vector2[2];
    public Vector2[] ratherSecondChoiceOriginalTransforms = new Vector2[2];
    /// <summary>Where each choice rests on the card.</summary>
    public Vector2 ratherFirstChoiceTargetTransforms;
    public Vector2 ratherSecondChoiceTargetTransforms;
    /// <summary>The two moving choice cards.</summary>
    public RectTransform? ratherFirstObj;
    public RectTransform? ratherSecondObj;
}
