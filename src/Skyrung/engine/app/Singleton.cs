using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// A component that exists once: <see cref="Instance"/> keeps one reference per class, finds the component among
/// the loaded scenes when the reference is absent or destroyed, and complains when it finds more than one.
/// </summary>
public abstract class Singleton<T> : GameElement where T : Singleton<T>
{
    private static readonly object Gate = new();
    private static readonly List<T> Found = new();
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            lock (Gate)
            {
                var engine = Singletons.Engine;
                if (engine == null) return _instance;
                if (_instance == null || _instance.IsDestroyed || _instance.SceneObject.Scene?.Engine != engine)
                {
                    Found.Clear();
                    engine.FindComponents(Found, includeInactive: false);
                    _instance = Found.Count > 0 ? Found[0] : null;
                    if (Found.Count > 1)
                        engine.Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                    Found.Clear();
                }
                return _instance;
            }
        }
        set
        {
            lock (Gate) _instance = value;
        }
    }
}
