using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The cover over every scene switch, kept across loads: it fades to the sky's colour in 0.3 s (out-sine), the
/// scene switches under it, and it clears again in 0.3 s. The passage into heaven hands over its own white instead:
/// heaven opens under it, and it clears 0.15 s later over 0.4 s. While the cover shows it takes every press. Runs
/// on real time, whatever the game's time scale.
/// </summary>
public sealed class SceneFade : Component
{
    public const string RootName = "SceneFade";
    public const int SortOrder = 990;
    public const float FadeSeconds = 0.3f;
    public const float PassageDelay = 0.15f;
    public const float PassageClearSeconds = 0.4f;

    public static readonly Color SkyColour = Color.Hex("#BFE0F7");

    private UiImage _cover = null!;
    private string? _target;
    private float _clearDelay, _clearSeconds;
    private Action<Scene>? _onLoaded;
    private Action? _switchNow, _hide;

    /// <summary>A switch is under way (the cover is fading, covering, or clearing).</summary>
    public bool IsSwitching => SceneObject.ActiveSelf;

    /// <summary>The cover swallows presses: until the new scene is open (it clears without holding the player up).</summary>
    public bool IsTakingPresses => SceneObject.ActiveSelf && _cover.RaycastTarget;

    /// <summary>Makes the cover under <paramref name="parent"/>'s scene root, kept across loads, unless one is.</summary>
    public static SceneFade KeepOne(Scene scene)
    {
        var scenes = scene.Engine.Scenes;
        if (scenes.Persistent.FindComponent<SceneFade>() is { } kept) return kept;
        var root = scene.Create(RootName);
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent<RectTransform>().Stretch();
        var fade = root.AddComponent<SceneFade>();
        fade._cover = root.AddComponent<UiImage>();
        fade._cover.Color = SkyColour.WithAlpha(0f);
        root.SetActive(false);
        scenes.KeepAcrossLoads(root);
        return fade;
    }

    /// <summary>Switches to a scene under the cover, or at once where there is none.</summary>
    public static void Switch(Engine engine, string sceneName)
    {
        if (engine.Scenes.Persistent.FindComponent<SceneFade>() is { IsDestroyed: false } fade) fade.FadeTo(sceneName);
        else engine.Scenes.Load(sceneName);
    }

    /// <summary>The passage into heaven: the screen is white already; the cover holds it white through the switch.</summary>
    public static void SwitchUnderWhite(Engine engine, string sceneName)
    {
        if (engine.Scenes.Persistent.FindComponent<SceneFade>() is { IsDestroyed: false } fade) fade.CoverWhite(sceneName);
        else engine.Scenes.Load(sceneName);
    }

    protected override void Awake()
    {
        _onLoaded = OnSceneLoaded;
        _switchNow = SwitchNow;
        _hide = Hide;
        Engine.Scenes.SceneLoaded += _onLoaded;
    }

    protected override void OnDestroy()
    {
        if (_onLoaded != null) Engine.Scenes.SceneLoaded -= _onLoaded;
    }

    public void FadeTo(string sceneName)
    {
        if (_target != null) return; // one switch at a time: a second press while the cover comes does nothing
        _target = sceneName;
        _clearDelay = 0f;
        _clearSeconds = FadeSeconds;
        SceneObject.SetActive(true);
        Engine.Tweens.KillTarget(SceneObject);
        _cover.RaycastTarget = true;
        _cover.Color = SkyColour.WithAlpha(0f);
        _cover.FadeTo(1f, FadeSeconds).SetEase(Ease.OutSine).SetUpdate(true).OnComplete(_switchNow);
    }

    private void CoverWhite(string sceneName)
    {
        Engine.Tweens.KillTarget(SceneObject);
        _target = sceneName;
        _clearDelay = PassageDelay;
        _clearSeconds = PassageClearSeconds;
        SceneObject.SetActive(true);
        _cover.RaycastTarget = true;
        _cover.Color = Color.White;
        SwitchNow();
    }

    private void SwitchNow()
    {
        if (_target is { } target) Engine.Scenes.Load(target);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (_target == null || scene.Name != _target) return;
        _target = null;
        _cover.RaycastTarget = false;
        _cover.FadeTo(0f, _clearSeconds).SetEase(Ease.OutSine).SetDelay(_clearDelay).SetUpdate(true).OnComplete(_hide);
    }

    private void Hide()
    {
        if (_target == null) SceneObject.SetActive(false);
    }
}
