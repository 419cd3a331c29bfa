using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// What the offer and event panels share: a panel over a dim with its card, a heading, the video button that pays
/// for the reward and the plain button that declines it.
/// </summary>
internal static class OfferCard
{
    /// <summary>A hidden panel <paramref name="name"/> with its card, which is what pops or fades.</summary>
    public static Panel Panel(SceneObject canvas, string name, Vector2 size, Color rim, out SceneObject card,
        PanelMotion motion = PanelMotion.Pop, float dim = 0.6f)
    {
        var panel = UiKit.Panel(canvas, name, Palette.Ink.WithAlpha(dim));
        panel.motion = motion;
        card = UiKit.Card(panel.SceneObject, name + "Card", Vector2.Zero, size, Palette.Paper, 56f, rim, 8f);
        panel.content = card;
        return panel;
    }

    /// <summary>A heading in ink, localized.</summary>
    public static UiText Heading(SceneObject card, string name, string key, float y, float width = 800f, float size = TextSize.Title)
    {
        return UiTexts.Localize(UiKit.InkText(card, name, "", size, new Vector2(0f, y), new Vector2(width, size * 2.4f)), key);
    }

    /// <summary>The gold button that pays with a video, its caption localized (or left for the filling when no key).</summary>
    public static SceneObject VideoButton(SceneObject card, ButtonType type, string? key, float y, float width = 760f)
    {
        var button = UiKit.PrimaryButton(card, type, "", UiKit.Middle, new Vector2(0f, y), new Vector2(width, 150f));
        if (key != null) UiTexts.Localize(Caption(button), key);
        UiKit.VideoMark(button, new Vector2(-width / 2f + 70f, 0f), 96f);
        return button;
    }

    /// <summary>The white button that declines; starts at nothing when it comes later.</summary>
    public static SceneObject Decline(SceneObject card, ButtonType type, string key, float y, bool later = true)
    {
        var button = UiKit.SecondaryButton(card, type, "", UiKit.Middle, new Vector2(0f, y), new Vector2(520f, 130f));
        UiTexts.Localize(Caption(button), key);
        if (later) button.Transform.LocalScale = Vector3.Zero;
        return button;
    }

    public static UiText Caption(SceneObject button) => button.Find(button.Name + "Text")!.GetComponent<UiText>()!;

    /// <summary>A button that waited at nothing grows in after <paramref name="delay"/> seconds.</summary>
    public static void GrowLater(SceneObject? button, float delay, float seconds, Ease ease)
    {
        if (button == null) return;
        button.Scene?.Engine.Tweens.KillTarget(button);
        button.Transform.LocalScale = Vector3.Zero;
        button.SetActive(true);
        button.ScaleTo(1f, seconds).SetDelay(delay).SetEase(ease).SetUpdate(true);
    }

    /// <summary>Rings of glow behind a figure, at <paramref name="center"/>; none shine until the light's intensity is set.</summary>
    public static GlowLight Glow(SceneObject parent, string name, Vector2 center, float size, Color color)
    {
        var holder = UiKit.Box(parent, name, center, size);
        var light = holder.AddComponent<GlowLight>();
        light.color = color;
        for (int i = 0; i < 4; i++)
            light.rings.Add(UiKit.Disc(holder, $"Ring{i}", Vector2.Zero, size * (1f - 0.2f * i), color.WithAlpha(0f)));
        return light;
    }
}
