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

    /// <summary>The size of a switch unless told otherwise.</summary>
    public static readonly Vector2 SwitchSize = new(200f, 120f);

    /// <summary>
    /// An on/off switch that is a game button: a pill track with one look for each state, "&lt;name&gt;On" (green)
    /// and "&lt;name&gt;Off" (grey), the holders a toggle shows and hides, and a knob that slides to the state's end
    /// (right when on). Starts off.
    /// </summary>
    public static PillSwitch PillSwitch(SceneObject parent, ButtonType type, Vector2 center, string? name = null,
        Vector2? size = null)
    {
        var parts = SwitchParts(parent, name ?? type.ToString(), center, size ?? SwitchSize);
        MakeButton(parts.Button, type);
        return parts;
    }

    /// <summary>The same switch outside the game's buttons (a settings switch): listen to its <see cref="UiButton.Clicked"/>.</summary>
    public static PillSwitch PlainPillSwitch(SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var parts = SwitchParts(parent, name, center, size);
        parts.Button.AddComponent<UiButton>();
        return parts;
    }

    /// <summary>The same switch bound to an operation (scenes without the climb's bus: heaven, the consent dialog).</summary>
    public static PillSwitch PillSwitch(SceneObject parent, string name, Vector2 center, Action press)
    {
        var parts = SwitchParts(parent, name, center, SwitchSize);
        MakeButton(parts.Button, press);
        return parts;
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

    // The zone that takes the tap is at least a finger high (120), whatever the track's height.
    private static PillSwitch SwitchParts(SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var root = PillButtonGround(parent, name, center, new Vector2(size.X, Math.Max(size.Y, 120f)));
        var on = Stretched(root, name + "On");
        Plate(on, "Track", Vector2.Zero, size, Palette.Mint, size.Y / 2f, Color.White, 6f);
        var off = Stretched(root, name + "Off");
        Plate(off, "Track", Vector2.Zero, size, Palette.Ink.WithAlpha(0.3f), size.Y / 2f, Color.White, 6f);
        float travel = size.X / 2f - size.Y / 2f;
        var knob = Disc(root, "Knob", new Vector2(-travel, 0f), size.Y - 20f, Color.White);
        knob.OutlineColor = Palette.Ink.WithAlpha(0.15f);
        knob.OutlineWidth = 3f;
        var slide = knob.SceneObject.AddComponent<SwitchKnob>();
        slide.on = on;
        slide.travel = travel;
        on.SetActive(false);
        return new PillSwitch(root, on, off);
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
