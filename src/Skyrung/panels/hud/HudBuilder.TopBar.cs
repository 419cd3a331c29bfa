using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HudBuilder
{
    private static void BuildTopBar(SceneObject screen, UIData ui)
    {
        var settings = UiKit.IconButton(screen, ButtonType.Settings, TopLeft, new Vector2(96f, 104f), 136f, Palette.Cream);
        UiKit.Icon(settings, "Gear", Vector2.Zero, 96f, "gear");
        ui.settingButtonObject = settings;

        var avatar = UiKit.IconButton(screen, ButtonType.AvatarSelectionButton, TopLeft, new Vector2(96f, 264f), 136f,
            Palette.Cream);
        SelectionEmblems.Figure(avatar, "Figure", new Vector2(0f, 4f), 104f, male: true);
        ui.avatarButtonObject = avatar;
        var badge = UiKit.Disc(avatar, "AvatarBadge", new Vector2(48f, -48f), 48f, Palette.Coral);
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 5f;
        UiKit.Plain(UiKit.Text(badge.SceneObject, "Mark", "!", TextSize.Small, Vector2.Zero, new Vector2(48f), Color.White));
        badge.SceneObject.AddComponent<BadgePulse>();
        badge.SceneObject.SetActive(false);
        ui.avatarAnimatedObjects.Add(badge.SceneObject);

        // The language of the game: its flag, and a tap opens the list of languages.
        var language = UiKit.IconButton(screen, ButtonType.LanguageSelection, TopLeft, new Vector2(96f, 424f), 136f,
            Palette.Cream);
        LanguageFlags.CurrentFlag(language, 84f);

        // The coin and key counters at the top right; the keys' pill has room for seven digits (CounterText writes
        // larger counts short) and stays clear of the steps label's longest text.
        ui.currentCoinText = UiKit.CounterPill(CounterPlace(screen, "CoinPanel", 44f, new Vector2(300f, 116f)),
            "CoinIcon", "coin", -92f, "CoinText", TextSize.Body, 104f, new Vector2(170f, 100f));
        ui.keyText = UiKit.CounterPill(CounterPlace(screen, "KeyPanel", 176f, new Vector2(240f, 100f)),
            "KeyIcon", "key", -67f, "KeyText", TextSize.Count, 75f, new Vector2(126f, 90f));

        var openHeaven = UiKit.IconButton(screen, ButtonType.OpenHeavenBook, TopLeft, new Vector2(972f, 372f), 136f,
            Palette.Ivory);
        HudIcons.Gate(openHeaven, "Gate", Vector2.Zero, 104f);
        openHeaven.SetActive(false);
        ui.openHeavenButtonObject = openHeaven;
    }

    /// <summary>A counter's place, held to the right edge at <paramref name="top"/>.</summary>
    private static SceneObject CounterPlace(SceneObject screen, string name, float top, Vector2 size)
    {
        var panel = screen.AddChild(name);
        var rect = panel.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(1f, 0f);
        rect.AnchoredPosition = new Vector2(-32f, top);
        rect.SizeDelta = size;
        return panel;
    }
}
