/*
 * Drives the language pop-up through a headless engine: opening and closing, choosing a language
 * with and without a scene reload, flags, and the button names used when a font is lacking. Start
 * builds a scene with one localized label beside the pop-up, so a language change can be seen
 * outside the pop-up too. Animations advance only as the tests step frames, so the frame counts
 * below are tied to the animation length of 0.3 s.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Localization;

public sealed class LanguagePopupTests
{
    private readonly HeadlessEngine _game = new();

    private LocalizationUIElement Start(bool reloadScene)
    {
        // The label and the pop-up are made inside the callback because reload mode runs it again
        // to build the scene anew.
        _game.StartScene("Popup", scene =>
        {
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            var label = canvas.AddChild("SettingsLabel");
            label.AddComponent<RectTransform>();
            label.AddComponent<UiText>();
            label.AddComponent<LocalizationUIText>().key = TextKeys.Settings.T1;
            LanguagePopupBuilder.Build(canvas, reloadScene);
        });
        return LocalizationUIElement.Instance!;
    }

    private void OpenFully(LocalizationUIElement popup)
    {
        popup.Open();
        // 30 frames are 0.5 s, well past the 0.3 s opening, so taps land on a panel at full size.
        _game.Step(30);
    }

    /// <summary>
    /// Looks the object up by name at each call, so it also finds the new pop-up after a scene
    /// reload.
    /// </summary>
    private bool PopupShown => _game.Find(LanguagePopupBuilder.RootName).ActiveInHierarchy;

    [Fact]
    public void The_pop_up_starts_closed_and_opens_and_closes_by_scaling_its_panel()
    {
        var popup = Start(reloadScene: false);
        var panel = _game.Find(LanguagePopupBuilder.PanelName);
        Assert.False(PopupShown);
        Assert.Same(panel, popup.Panel);

        popup.Open();
        _game.Step(9); // 0.15 s of 0.3 s: out-sine is past half way
        Assert.True(PopupShown);
        // Out-sine at half time gives sin(45°), about 0.71; a linear scale would be 0.5 and fall
        // outside the range.
        Assert.InRange(panel.Transform.LocalScale.X, 0.6f, 0.9f);
        // 9 + 12 frames make 0.35 s, so the animation has ended and the scale must be exactly 1.
        _game.Step(12);
        Assert.Equal(1f, panel.Transform.LocalScale.X);
        Assert.Equal("Choose your language", _game.Get<UiText>("LanguageTitle").Text);

        _game.Tap(LanguagePopupBuilder.CloseName);
        // The tap only starts the closing: the pop-up stays active while its panel shrinks and is
        // hidden at the end.
        Assert.True(PopupShown);
        _game.Step(20);
        Assert.False(PopupShown);
        Assert.Equal(0f, panel.Transform.LocalScale.X);
    }

    [Fact]
    public void A_language_button_relabels_the_texts_in_place_and_closes_the_pop_up_at_once()
    {
        var popup = Start(reloadScene: false);
        OpenFully(popup);

        _game.Tap("Language4");

        // The default of -1 is returned if nothing was stored, so a choice that is not saved
        // cannot pass as German.
        Assert.Equal(LanguageIds.German, _game.Store.GetInt("currentLanguageID", -1));
        Assert.False(PopupShown);
        Assert.Equal(Vector3.Zero, popup.Panel!.Transform.LocalScale);
        Assert.Equal("Einstellungen", _game.Get<UiText>("SettingsLabel").Text);
        Assert.Equal("Sprache wählen", _game.Get<UiText>("LanguageTitle").Text);
    }

    [Fact]
    public void In_reload_mode_a_language_button_builds_the_scene_again_in_that_language()
    {
        var popup = Start(reloadScene: true);
        var label = _game.Find("SettingsLabel");
        OpenFully(popup);

        _game.Tap("Language3");
        _game.Step(3);

        // The old label is destroyed, which tells a rebuilt scene from one relabelled in place.
        Assert.True(label.IsDestroyed);
        Assert.Equal("設定", _game.Get<UiText>("SettingsLabel").Text);
        Assert.False(PopupShown);
    }

    [Fact]
    public void Each_language_has_its_flag_and_the_current_one_is_shown_on_request()
    {
        var popup = Start(reloadScene: false);
        for (int id = 0; id < LanguageIds.Count; id++)
        {
            var flag = _game.Find("Language" + id).Find("FlagSlot/Flag" + id);
            Assert.NotNull(flag);
            Assert.NotEmpty(flag!.Children);
            Assert.Equal("Language_" + id, _game.Find("LanguageName" + id).GetComponent<LocalizationUIText>()!.key);
        }
        // An id without a flag of its own, whether not chosen or past the last language, falls
        // back to the flag of language 0.
        Assert.Same(popup.languageSprites[0], popup.FlagOf(LanguageIds.NotChosen));
        Assert.Same(popup.languageSprites[0], popup.FlagOf(12));

        var holder = _game.Scene!.Create("FlagHolder");
        popup.ShowCurrentFlag(holder);
        // The id is changed in the store alone, so the second call must read it from there, and
        // must replace the first flag instead of adding to it.
        _game.Store.SetInt("currentLanguageID", LanguageIds.Korean);
        popup.ShowCurrentFlag(holder);
        _game.Step();

        Assert.Equal(new[] { "Flag2" }, holder.Children.Select(c => c.Name));
    }

    [Fact]
    public void Without_a_cjk_font_the_chinese_korean_and_japanese_buttons_read_their_english_names()
    {
        // CanShowLanguage is static and outlives this test, so the old value is kept here and put
        // back in the finally block even when an assert fails.
        var before = LocalizationManager.CanShowLanguage;
        LocalizationManager.CanShowLanguage = id => !LanguageIds.IsSpaced(id);
        try
        {
            OpenFully(Start(reloadScene: false));

            Assert.Equal(new[] { "English", "Chinese", "Korean", "Japanese", "Deutsch" },
                Enumerable.Range(0, LanguageIds.Count).Select(id => _game.Get<UiText>("LanguageName" + id).Text));
            _game.Tap("Language4");
            Assert.Equal("Korean", _game.Get<UiText>("LanguageName2").Text); // a language change leaves them so
        }
        finally
        {
            LocalizationManager.CanShowLanguage = before;
        }
    }
}
