/*
 * Lays out a screen for trying the game's sounds by hand. Build makes the root and its
 * SoundBrowser, then walks the sound bank once, giving each entry a button and handing both to
 * SoundBrowser.Add, which picks one-shot or loop behaviour. A running slot number sets each
 * button's place, so call order is screen order.
 */
using System.Numerics;
using System.Text;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds "SoundBrowser": the title, then a button a sound in three columns, "Sound_&lt;AudioType&gt;" for every
/// type (the two music loops blue, green while they play), "Sound_HapticTick" for the haptic click and
/// "SoundsStop".
/// </summary>
internal static class SoundBrowserView
{
    public const string RootName = "SoundBrowser";
    public const string Prefix = "Sound_";

    private static readonly Vector2 ButtonSize = new(330f, 120f);
    private const float FirstRow = 250f;
    private const float RowStep = 130f;

    public static SoundBrowser Build(SceneObject canvas, SoundLibrary library, Scene scene)
    {
        var root = UiKit.Stretched(canvas, RootName);
        var browser = root.AddComponent<SoundBrowser>();
        UiTexts.Localize(UiKit.Label(root, "SoundsTitle", "", TextSize.Title, new Vector2(0.5f, 0f), new Vector2(0f, 110f),
            new Vector2(900f, 120f)), TextKeys.SoundBrowser.T1);

        int slot = 0;
        foreach (var info in SoundBank.Build(scene, library))
        {
            string caption = info.type switch
            {
                AudioType.BackgroundMusic => UiTexts.Get(TextKeys.SoundBrowser.T2),
                AudioType.BgSoundPlay => UiTexts.Get(TextKeys.SoundBrowser.T3),
                _ => Words(info.type.ToString()),
            };
            // The source must be set by now, as Add reads its Loop at once. The slot advances
            // after use, so tick and stop follow the last sound.
            browser.Add(Button(root, Prefix + info.type, caption, slot++), info.source!);
        }
        Button(root, Prefix + SoundLibrary.Tick, UiTexts.Get(TextKeys.SoundBrowser.T4), slot++).Clicked += browser.Tick;
        Button(root, "SoundsStop", UiTexts.Get(TextKeys.SoundBrowser.T5), slot).Clicked += browser.StopAll;
        return browser;
    }

    private static UiButton Button(SceneObject root, string name, string caption, int slot)
    {
        // Slots fill left to right, then down: slot 4 has column 4 % 3 - 1 = 0 and row 4 / 3 = 1,
        // giving (0, 380).
        var at = new Vector2((slot % 3 - 1) * 350f, FirstRow + slot / 3 * RowStep);
        var button = UiKit.ToolButton(root, name, caption, new Vector2(0.5f, 0f), at, ButtonSize);
        var text = button.SceneObject.GetComponentInChildren<UiText>(includeInactive: true)!;
        text.FontSize = TextSize.Fine;
        return button;
    }

    /// <summary>"PersonalityResultAppearance" as "Personality Result Appearance", so it wraps.</summary>
    private static string Words(string name)
    {
        var words = new StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            // Only a capital after a non-capital gets a space, so a run of capitals stays whole:
            // "BgSFXPlay" becomes "Bg SFXPlay".
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) words.Append(' ');
            words.Append(name[i]);
        }
        return words.ToString();
    }
}
