namespace Skyrung.Platform.Tweening;

/// <summary>A getter and setter pair given by the caller, as the host of a value tween.</summary>
internal sealed class FreeAccessor<T>(Func<T> getter, Action<T> setter)
{
    public readonly Func<T> Getter = getter;
    public readonly Action<T> Setter = setter;

    public static readonly Func<object, T> Read = static o => ((FreeAccessor<T>)o).Getter();
    public static readonly Action<object, T> Write = static (o, v) => ((FreeAccessor<T>)o).Setter(v);
}
