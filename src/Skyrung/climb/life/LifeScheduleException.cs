namespace Skyrung;

/// <summary>A life schedule file that cannot be read; the message says where and why.</summary>
public sealed class LifeScheduleException : Exception
{
    public LifeScheduleException(string message, Exception? inner = null) : base(message, inner) { }
}
