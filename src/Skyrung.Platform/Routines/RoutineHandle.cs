namespace Skyrung.Platform;

/// <summary>A running routine; stop it through <see cref="Stop"/> or its owner's StopRoutine.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(Component? owner) => Owner = owner;

    public Component? Owner { get; }
    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;
}
