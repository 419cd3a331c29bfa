using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The pieces screens share: a card, a counter pill, an on/off pill switch and a progress bar.
internal static partial class UiKit
{
    /// <summary>
    /// A card: a rounded, rimmed plate centred from the parent's centre that takes the taps on it (nothing under
    /// it reacts). Its content goes on as children; a whole card that is a button gets <see cref="MakeButton"/>.
    /// </summary>
    public static SceneObject Card(SceneObject parent, string name, Vector2 center, Vector2 size, Color color,
        float cornerRadius = 48f, Color? rim = null, float rimWidth = 8f)
    {
        var card = Box(parent, name, center, size);
        var ground = card.AddComponent<UiImage>();
        ground.Shape = ImageShape.RoundedRectangle;
        ground.CornerRadius = cornerRadius;
        ground.Color = color;
        ground.OutlineColor = rim ?? Color.White;
        ground.OutlineWidth = rimWidth;
        return card;
    }

    /// <summary>
    /// A counter on a dark pill: the plate on <paramref name="pill"/> (already placed), the icon
    /// <paramref name="iconName"/> at <paramref name="iconX"/> from its centre, and the count right-aligned on one
    /// line in a box whose centre sits <paramref name="countInset"/> from the pill's right end. Returns the count's
    /// text (write it through CounterText).
    /// </summary>
    public static UiText CounterPill(SceneObject pill, string iconName, string icon, float iconX, string countName,
        float countSize, float countInset, Vector2 countBox)
    {
        var size = pill.GetComponent<RectTransform>()!.SizeDelta;
        var plate = pill.AddComponent<UiImage>();
        plate.Shape = ImageShape.RoundedRectangle;
        plate.CornerRadius = size.Y / 2f;
        plate.Color = Palette.Shade;
        plate.OutlineColor = Color.White.WithAlpha(0.35f);
        plate.OutlineWidth = 4f;
        plate.RaycastTarget = false;
        Icon(pill, iconName, new Vector2(iconX, 0f), 84f, icon);
        return OneLine(Label(pill, countName, "0", countSize, new Vector2(1f, 0.5f), new Vector2(-countInset, 0f),
            countBox, TextAlign.Right));
    }

    /// <summary>
    /// An on/off switch: a pill track with a knob, one look for each state under "On" and "Off" (the holders a
    /// toggle shows and hides). Starts off.
    /// </summary>
    public static PillSwitch PillSwitch(SceneObject parent, ButtonType type, Vector2 center, string? name = null)
    {
        var root = PillButtonGround(parent, name ?? type.ToString(), center, PillSwitchSize);
        MakeButton(root, type);
        return PillSwitchLooks(root);
    }

    /// <summary>An on/off switch bound to an operation (scenes without the climb's bus).</summary>
    public static PillSwitch PillSwitch(SceneObject parent, string name, Vector2 center, Action press)
    {
        var root = PillButtonGround(parent, name, center, PillSwitchSize);
        MakeButton(root, press);
        return PillSwitchLooks(root);
    }

    private static readonly Vector2 PillSwitchSize = new(200f, 120f);

    private static PillSwitch PillSwitchLooks(SceneObject root)
    {
        var size = PillSwitchSize;
        var on = Stretched(root, "On");
        Plate(on, "Track", Vector2.Zero, size, Palette.Mint, size.Y / 2f, Color.White, 6f);
        Disc(on, "Knob", new Vector2(size.X / 2f - size.Y / 2f, 0f), size.Y - 24f, Color.White);
        var off = Stretched(root, "Off");
        Plate(off, "Track", Vector2.Zero, size, Palette.Ink.WithAlpha(0.3f), size.Y / 2f, Color.White, 6f);
        Disc(off, "Knob", new Vector2(-size.X / 2f + size.Y / 2f, 0f), size.Y - 24f, Color.White);
        on.SetActive(false);
        return new PillSwitch(root, on, off);
    }

    /// <summary>
    /// A progress bar centred from the parent's centre: a track "<paramref name="trackName"/>" with the fill
    /// "<paramref name="fillName"/>" over it, empty; set the returned fill's <see cref="UiImage.FillAmount"/>.
    /// </summary>
    public static UiImage ProgressBar(SceneObject parent, string trackName, string fillName, Vector2 center, Vector2 size,
        Color track, Color fill) => ProgressBar(parent, trackName, fillName, Middle, center, size, track, fill);

    /// <summary>The same, placed at a point of the parent's anchor.</summary>
    public static UiImage ProgressBar(SceneObject parent, string trackName, string fillName, Vector2 anchor,
        Vector2 position, Vector2 size, Color track, Color fill)
    {
        var back = Placed(parent, trackName, anchor, position, size).AddComponent<UiImage>();
        back.Shape = ImageShape.RoundedRectangle;
        back.CornerRadius = size.Y / 2f;
        back.Color = track;
        back.RaycastTarget = false;
        var bar = Stretched(back.SceneObject, fillName).AddComponent<UiImage>();
        bar.Shape = ImageShape.RoundedRectangle;
        bar.CornerRadius = size.Y / 2f;
        bar.Color = fill;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        return bar;
    }

    private static SceneObject PillButtonGround(SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var obj = Box(parent, name, center, size);
        var zone = obj.AddComponent<UiImage>();
        zone.Shape = ImageShape.RoundedRectangle;
        zone.CornerRadius = size.Y / 2f;
        zone.Color = Color.Clear;
        return obj;
    }
}

/// <summary>The parts of a pill switch: the button and the looks of its two states.</summary>
internal readonly record struct PillSwitch(SceneObject Button, SceneObject On, SceneObject Off)
{
    public void Set(bool on)
    {
        On.SetActive(on);
        Off.SetActive(!on);
    }
}
