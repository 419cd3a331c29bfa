using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HudBuilder
{
    private static void BuildTopBar(SceneObject screen, UIData ui)
    {
        var settings = HudButtons.Round(screen, "SettingsButton", TopLeft, new Vector2(96f, 104f), 136f,
            HudShapes.Cream, ButtonType.Settings);
        HudIcons.Picture(settings, "Gear", Vector2.Zero, 96f, "gear");
        ui.settingButtonObject = settings;

        var avatar = HudButtons.Round(screen, "AvatarSelectionButton", TopLeft, new Vector2(96f, 264f), 136f,
            HudShapes.Cream, ButtonType.AvatarSelectionButton);
        SelectionEmblems.Figure(avatar, "Figure", new Vector2(0f, 4f), 104f, male: true);
        ui.avatarButtonObject = avatar;
        var badge = HudShapes.Disc(avatar, "AvatarBadge", new Vector2(48f, -48f), 48f, HudShapes.Coral);
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 5f;
        HudShapes.Text(badge.SceneObject, "Mark", "!", 44f, Vector2.Zero, new Vector2(48f), Color.White).OutlineWidth = 0f;
        badge.SceneObject.AddComponent<BadgePulse>();
        badge.SceneObject.SetActive(false);
        ui.avatarAnimatedObjects.Add(badge.SceneObject);

        // The language of the game: its flag, and a tap opens the list of languages.
        var language = HudButtons.Round(screen, nameof(ButtonType.LanguageSelection), TopLeft, new Vector2(96f, 424f), 136f,
            HudShapes.Cream, ButtonType.LanguageSelection);
        // The flags are drawn at the pop-up's size; the holder scales them down to fit the round button.
        var flag = UiBuild.Placed(language, "Flag", new Vector2(0.5f, 0.5f), Vector2.Zero, LanguageFlags.DefaultSize);
        float fit = 84f / LanguageFlags.DefaultSize.X;
        flag.Transform.LocalScale = new Vector3(fit, fit, 1f);
        flag.AddComponent<CurrentLanguageFlag>();

        ui.currentCoinText = BuildCoinPanel(screen);
        ui.keyText = BuildKeyPanel(screen);

        var openHeaven = HudButtons.Round(screen, "OpenHeavenButton", TopLeft, new Vector2(972f, 372f), 136f,
            Color.Hex("#FFF8DC"), ButtonType.OpenHeavenBook);
        HudIcons.Gate(openHeaven, "Gate", Vector2.Zero, 104f);
        openHeaven.SetActive(false);
        ui.openHeavenButtonObject = openHeaven;
    }

    // The coin counter at the top right: a coin and the balance on a dark plate.
    private static UiText BuildCoinPanel(SceneObject screen)
    {
        var panel = CounterPlate(screen, "CoinPanel", 44f, new Vector2(300f, 116f));
        HudIcons.Coin(panel, "CoinIcon", new Vector2(-92f, 0f), 84f);
        return CounterLabel(UiBuild.Label(panel, "CoinText", "0", 64f, new Vector2(1f, 0.5f), new Vector2(-104f, 0f),
            new Vector2(170f, 100f), TextAlign.Right));
    }

    // Room for seven digits (CounterText writes larger counts short), and clear of the steps label's longest text.
    private static UiText BuildKeyPanel(SceneObject screen)
    {
        var panel = CounterPlate(screen, "KeyPanel", 176f, new Vector2(240f, 100f));
        HudIcons.Key(panel, "KeyIcon", new Vector2(-67f, 0f), 84f);
        return CounterLabel(UiBuild.Label(panel, "KeyText", "0", 58f, new Vector2(1f, 0.5f), new Vector2(-75f, 0f),
            new Vector2(126f, 90f), TextAlign.Right));
    }

    /// <summary>A counter stays on one line: a long count shrinks instead of wrapping.</summary>
    internal static UiText CounterLabel(UiText label)
    {
        label.Wrap = false;
        return label;
    }

    /// <summary>A dark rounded plate held to the right edge at <paramref name="top"/>.</summary>
    private static SceneObject CounterPlate(SceneObject screen, string name, float top, Vector2 size)
    {
        var panel = screen.AddChild(name);
        var rect = panel.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(1f, 0f);
        rect.AnchoredPosition = new Vector2(-32f, top);
        rect.SizeDelta = size;
        var plate = panel.AddComponent<UiImage>();
        plate.Shape = ImageShape.RoundedRectangle;
        plate.CornerRadius = size.Y / 2f;
        plate.Color = HudShapes.Shade;
        plate.OutlineColor = Color.White.WithAlpha(0.35f);
        plate.OutlineWidth = 4f;
        plate.RaycastTarget = false;
        return panel;
    }
}
