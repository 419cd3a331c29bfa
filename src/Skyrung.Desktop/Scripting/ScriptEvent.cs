using System.Numerics;

namespace Skyrung.Desktop.Scripting;

public enum ScriptAction { Down, Up, Move, Key, Tap, Focus }

/// <summary>
/// One timed input of a script: at <see cref="Time"/> seconds of the run, a pointer event at <see cref="Position"/>
/// (canvas units), a key press of <see cref="Name"/>, a tap on the UI object called <see cref="Name"/>, or the
/// window losing or gaining the focus (<see cref="Name"/> "lost" or "gained").
/// </summary>
public sealed record ScriptEvent(double Time, ScriptAction Action, Vector2 Position, string Name, int Line, string Text);
