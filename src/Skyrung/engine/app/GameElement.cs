using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Base of every game component: gives it the scene's app object. When it starts it calls <see cref="Init"/>;
/// a class with start behaviour of its own overrides <see cref="Start"/> instead.
/// </summary>
public abstract class GameElement : Component
{
    /// <summary>The app object, shared by all components; found again after a scene change.</summary>
    protected static ApplicationGame? _app;

    /// <summary>The app object of the loaded scene.</summary>
    public ApplicationGame App
    {
        get
        {
            // A cached app object from an unloaded scene (or from another engine) is looked up afresh.
            if (_app == null || _app.IsDestroyed || _app.SceneObject.Scene?.Engine != Engine)
                _app = Engine.FindComponent<ApplicationGame>();
            return _app ?? throw new InvalidOperationException("the loaded scene has no ApplicationGame");
        }
    }

    /// <summary>The climb's level data block.</summary>
    protected LevelCommonData Level => App.GetLevelData();

    /// <summary>The climb's panels and texts.</summary>
    protected UIData Ui => App.GetUIData();

    /// <summary>Hands a notification to every controller, in list order, before returning.</summary>
    protected void Post(Notification notification, NotificationParam? param = null) =>
        App.GetNotificationCenter().Notify(notification, param);

    /// <summary>Shows or hides an object that may be missing from the scene.</summary>
    protected static void Show(SceneObject? obj, bool shown) => obj?.SetActive(shown);

    public virtual void Init() { }

    protected override void Start() => Init();
}
