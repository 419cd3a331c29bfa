using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

// How a play of find the prize ends: the found box comes to the middle and opens, or a wrong box loses.
public sealed partial class DonutGameController
{
    /// <summary>The prize box was tapped: the others slide away, it comes to the middle and opens.</summary>
    public void OnPrizeFound(int index, GiftElement box)
    {
        var boxes = Boxes;
        bool first = true;
        for (int i = 0; i < shuffle!.Boxes; i++)
        {
            var other = boxes[i];
            if (other == box) continue;
            var at = other.Rect.AnchoredPosition;
            bool right = IsHorizontal ? at.X > 0f : first;
            first = false;
            other.Rect.AnchorMoveTo(new Vector2(right ? slideOutX : -slideOutX, at.Y), SlideOutSeconds);
        }
        var container = (IsHorizontal ? hContainer : vContainer)?.GetComponent<Skyrung.Platform.UI.RectTransform>();
        var target = animationPosition - (container?.AnchoredPosition ?? Vector2.Zero);
        box.Rect.AnchorMoveTo(target, ToCentreSeconds).OnComplete(() => StartRoutine(Open(box)));
    }

    /// <summary>A wrong box was tapped: the play closes as lost.</summary>
    public void OnPrizeNotFound() => StartRoutine(CloseLater(LostDelay, won: false));

    private IEnumerator Open(GiftElement box)
    {
        string? lid = box.giftBox?.Picture, prize = box.prizeItem?.Picture;
        if (prizeBoxPrefab != null)
        {
            prizeBox = prizeBoxPrefab.Instantiate(box.SceneObject);
            prizeBox.Transform.LocalPosition = Vector3.Zero;
            prizeBox.Transform.LocalScale = Vector3.One;
            prizeBox.GetComponent<PrizeOpening>()?.Play(lid, prize, box.Rect.SizeDelta.X);
        }
        Show(box.giftBox?.SceneObject, false);
        Show(box.prizeItem?.SceneObject, false);
        yield return CloseLater(PrizeOpening.AnimationSeconds + AfterOpening, won: true);
    }

    private IEnumerator CloseLater(float seconds, bool won)
    {
        yield return Wait.Seconds(seconds);
        Leave(CloseSeconds, CloseDelay, Engine.Tweens.DefaultEase);
        Report(won);
    }
}
