using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A screen that comes and goes: a panel, a pop-up, a minigame's view. It has one state (<see cref="PanelState"/>)
/// that <see cref="Show"/> and <see cref="Hide"/> only set; the hooks <see cref="PopIn"/> and <see cref="PopOut"/>
/// play the change (by default the configured <see cref="motion"/>; a subclass overrides them to play something
/// else) and <see cref="Shown"/> or <see cref="Hidden"/> is raised when it ends. Showing during a hide turns back
/// from where the panel is; so does hiding during a show; a second Show or Hide on the way changes nothing.
/// <para>The leave rule: the panel's buttons stop reacting the moment Hide starts, so a second press during the
/// leave does nothing, and react again only once it is shown (they keep their look meanwhile). A
/// <see cref="backdrop"/>, a full-screen image in a dim colour, takes the touches meant for what lies beneath while
/// the panel is up. The tweens run on real time unless <see cref="realTime"/> is off, so a panel works while the
/// game is paused. Keyboard players move a focus ring over its buttons; Esc presses <see cref="CloseButton"/>.</para>
/// <para>Turned on or off from outside (SetActive), it counts as shown or hidden at once, with no events.</para>
/// </summary>
public class Panel : Component
{
    public PanelMotion motion = PanelMotion.Pop;
    public float showSeconds = 0.3f;
    public float hideSeconds = 0.3f;
    public Ease showEase = Ease.OutBack;
    /// <summary>The way out's curve: in-back suits a pop; a panel that fades out wants a sine.</summary>
    public Ease hideEase = Ease.InBack;
    /// <summary>The scale a <see cref="PanelMotion.Swell"/> starts from.</summary>
    public float swellFrom = 0.9f;
    /// <summary>Tweens on real time (true) or on the game's scaled time.</summary>
    public bool realTime = true;
    /// <summary>What a <see cref="PanelMotion.Pop"/> scales (the card on the backdrop); the panel's own object when none.</summary>
    public SceneObject? content;
    /// <summary>The full-screen image under the content that blocks the touches beneath, if the panel has one.</summary>
    public UiImage? backdrop;

    private OpacityGroup? _group;
    private FocusScope? _scope;
    private UiButton? _closeButton;
    private bool _keyboard = true;
    private Tween? _motion;
    private Action? _then;
    private Action? _finishShow;
    private Action? _finishHide;

    public PanelState State { get; private set; } = PanelState.Hidden;
    /// <summary>Fully in: its buttons react.</summary>
    public bool IsShown => State == PanelState.Shown;
    /// <summary>On screen, coming, in or going.</summary>
    public bool IsUp => State != PanelState.Hidden;

    /// <summary>Raised when a show ends (not when it is turned on from outside).</summary>
    public event Action? Shown;
    /// <summary>Raised when a hide ends, or at once by <see cref="HideNow"/>.</summary>
    public event Action? Hidden;

    /// <summary>The close or back button: the one Esc presses.</summary>
    public UiButton? CloseButton
    {
        get => _closeButton;
        set
        {
            _closeButton = value;
            if (_scope != null) _scope.Cancel = value;
        }
    }

    /// <summary>Keyboard players can move through it and its keys are its own while it is up (off for hints that only show).</summary>
    public bool Keyboard
    {
        get => _keyboard;
        set
        {
            _keyboard = value;
            if (_scope != null) _scope.Enabled = value;
        }
    }

    /// <summary>The opacity group on the panel's object, made when missing: it fades the panel and holds its buttons back.</summary>
    public OpacityGroup Group => _group ??= GetComponent<OpacityGroup>() ?? SceneObject.AddComponent<OpacityGroup>();

    /// <summary>What the motions scale.</summary>
    protected SceneObject Content => content ?? SceneObject;

    /// <summary>Brings the panel in; <paramref name="then"/> runs once it is shown (at once if it already is).</summary>
    public void Show(Action? then = null)
    {
        switch (State)
        {
            case PanelState.Shown:
                then?.Invoke();
                return;
            case PanelState.Showing:
                if (then != null) _then = then;
                return;
            case PanelState.Hidden:
                ApplyHiddenLook();
                State = PanelState.Showing;
                Group.AcceptsInput = false;
                SceneObject.SetActive(true);
                break;
            case PanelState.Hiding:
                State = PanelState.Showing;
                break;
        }
        _then = then;
        _finishShow ??= FinishShow;
        Play(PopIn(), _finishShow);
    }

    /// <summary>Takes the panel away; its buttons stop at once; <paramref name="then"/> runs once it is hidden.</summary>
    public void Hide(Action? then = null)
    {
        switch (State)
        {
            case PanelState.Hidden:
                then?.Invoke();
                return;
            case PanelState.Hiding:
                if (then != null) _then = then;
                return;
        }
        State = PanelState.Hiding;
        Group.AcceptsInput = false;
        _then = then;
        _finishHide ??= FinishHide;
        Play(PopOut(), _finishHide);
    }

    /// <summary>In at once, with no tween.</summary>
    public void ShowNow()
    {
        if (State == PanelState.Shown) return;
        if (State == PanelState.Hiding) _then = null;
        Stop();
        State = PanelState.Shown;
        SceneObject.SetActive(true);
        FinishShow();
    }

    /// <summary>Away at once, with no tween (under a full-screen fade, for instance); a pending hide's follow-up runs.</summary>
    public void HideNow()
    {
        if (State == PanelState.Hidden) return;
        bool wasHiding = State == PanelState.Hiding;
        Stop();
        if (!wasHiding) _then = null;
        FinishHide();
    }

    /// <summary>Plays the way in from the current look; returns the tween (its end is hooked here), or null to be in at once.</summary>
    protected virtual Tween? PopIn() => motion switch
    {
        PanelMotion.Swell => Engine.Tweens.Sequence()
            .Append(Content.ScaleTo(1f, showSeconds).SetEase(showEase))
            .Join(Group.FadeTo(1f, showSeconds * 0.7f).SetEase(Ease.OutSine)),
        PanelMotion.Fade => Group.FadeTo(1f, showSeconds).SetEase(showEase),
        _ => Content.ScaleTo(1f, showSeconds).SetEase(showEase),
    };

    /// <summary>Plays the way out from the current look; returns the tween (its end is hooked here), or null to go at once.</summary>
    protected virtual Tween? PopOut() => motion switch
    {
        PanelMotion.Pop => Content.ScaleTo(0f, hideSeconds).SetEase(hideEase),
        _ => Group.FadeTo(0f, hideSeconds).SetEase(hideEase),
    };

    /// <summary>The look a show starts from.</summary>
    protected virtual void ApplyHiddenLook()
    {
        switch (motion)
        {
            case PanelMotion.Pop:
                Content.Transform.LocalScale = Vector3.Zero;
                break;
            case PanelMotion.Swell:
                Content.Transform.LocalScale = new Vector3(swellFrom, swellFrom, 1f);
                Group.Alpha = 0f;
                break;
            case PanelMotion.Fade:
                Group.Alpha = 0f;
                break;
        }
    }

    /// <summary>The look of a panel that is in; turned on from outside it takes this look.</summary>
    protected virtual void ApplyShownLook()
    {
        Content.Transform.LocalScale = Vector3.One;
        Group.Alpha = 1f;
    }

    /// <summary>
    /// The look a hidden panel keeps: a popped content stays at nothing, as its hide left it; a faded or swollen
    /// panel is whole again (its opacity back to 1).
    /// </summary>
    protected virtual void ApplyGoneLook()
    {
        if (motion == PanelMotion.Pop) ApplyHiddenLook();
        else ApplyShownLook();
    }

    protected override void Awake()
    {
        if (!_keyboard) return;
        _scope = GetComponent<FocusScope>() ?? SceneObject.AddComponent<FocusScope>();
        _scope.Cancel = _closeButton;
    }

    protected override void OnEnable()
    {
        if (State != PanelState.Hidden) return;
        // Turned on from outside: it is simply there.
        State = PanelState.Shown;
        ApplyShownLook();
        Group.AcceptsInput = true;
    }

    protected override void OnDisable()
    {
        if (State == PanelState.Hidden) return;
        // Turned off from outside (or going with its scene): simply gone, nothing to finish.
        Stop();
        _then = null;
        State = PanelState.Hidden;
        ApplyGoneLook();
        Group.AcceptsInput = true;
    }

    private void Play(Tween? tween, Action finish)
    {
        _motion?.Kill();
        _motion = null;
        if (tween == null)
        {
            finish();
            return;
        }
        _motion = tween.SetUpdate(realTime).OnComplete(finish);
    }

    private void Stop()
    {
        _motion?.Kill();
        _motion = null;
    }

    private void FinishShow()
    {
        _motion = null;
        State = PanelState.Shown;
        ApplyShownLook();
        Group.AcceptsInput = true;
        RunThen();
        Shown?.Invoke();
    }

    private void FinishHide()
    {
        _motion = null;
        State = PanelState.Hidden;
        SceneObject.SetActive(false);
        ApplyGoneLook();
        Group.AcceptsInput = true;
        RunThen();
        Hidden?.Invoke();
    }

    private void RunThen()
    {
        var then = _then;
        _then = null;
        then?.Invoke();
    }
}
