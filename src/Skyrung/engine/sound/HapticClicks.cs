using System.Runtime.CompilerServices;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The feedback manager the haptic components share: made once per engine on the first click, it asks the device
/// for a short click and says whether one was given. Success, failure and normal feel the same.
/// </summary>
public sealed class HapticClicks
{
    private static readonly ConditionalWeakTable<Engine, HapticClicks> Managers = new();

    private readonly IDeviceServices _device;

    private HapticClicks(IDeviceServices device) => _device = device;

    public static HapticClicks For(Engine engine) => Managers.GetValue(engine, static e => new HapticClicks(e.Device));

    /// <summary>One click; false when the device could not give it.</summary>
    public bool Click(string kind) => _device.HapticClick(kind);
}
