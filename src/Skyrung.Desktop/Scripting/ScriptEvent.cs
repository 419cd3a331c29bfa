using System.Numerics;

namespace Skyrung.Desktop.Scripting;

public enum ScriptAction { Down, Up, Move, Key, Tap }

/// <summary>
/// One timed input of a script: at <see cref="Time"/> real seconds, a pointer event at <see cref="Position"/>
/// (canvas units), a key press of <see cref="Name"/>, or a tap on the UI object called <see cref="Name"/>.
/// </summary>
public sealed record ScriptEvent(double Time, ScriptAction Action, Vector2 Position, string Name, int Line, string Text);
