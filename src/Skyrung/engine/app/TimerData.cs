namespace Skyrung;

/// <summary>Timing values of the framework; nothing reads them yet.</summary>
public sealed class TimerData : CommonData
{
}
