using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A ring of floating change texts ("- 2 Kindness" by the pressed answer): each shown text rises and fades, and
/// the next one takes the following object of the ring, so a few can float at once.
/// </summary>
public sealed class TextEffect : Component
{
    public const float RiseSeconds = 1.2f;
    public const float Rise = 110f;

    public List<SceneObject> minusTxtObj = new();
    public List<UiText> minusTxtVal = new();
    public int minusIndex;

    /// <summary>Shows <paramref name="val"/> in <paramref name="col"/> at a canvas point, rising and fading.</summary>
    public void ShowMinusTxt(string val, Vector2 pos, Color col)
    {
        if (minusTxtObj.Count == 0 || minusTxtVal.Count < minusTxtObj.Count) return;
        minusTxtObj[minusIndex].SetActive(false);
        minusIndex = (minusIndex + 1) % minusTxtObj.Count;
        var obj = minusTxtObj[minusIndex];
        var text = minusTxtVal[minusIndex];
        text.Text = val;
        text.Color = col;
        Engine.Tweens.KillTarget(obj);
        if (obj.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = pos;
            rect.AnchorMoveTo(pos - new Vector2(0f, Rise), RiseSeconds).SetEase(Ease.OutSine).SetUpdate(true);
        }
        var group = obj.GetComponent<OpacityGroup>();
        if (group != null)
        {
            group.Alpha = 1f;
            group.FadeTo(0f, RiseSeconds * 0.35f).SetDelay(RiseSeconds * 0.65f).SetEase(Ease.InSine).SetUpdate(true);
        }
        obj.SetActive(true);
    }

    /// <summary>Every floating text away at once.</summary>
    public void HideAll()
    {
        for (int i = 0; i < minusTxtObj.Count; i++) minusTxtObj[i].SetActive(false);
    }
}
