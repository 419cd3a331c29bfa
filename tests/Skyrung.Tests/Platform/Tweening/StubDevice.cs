/*
 * Answers device queries with fixed values and leaves the device actions without effect, so tests
 * need no real device; OpenLink returns false without opening anything.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Tweening;

internal sealed class StubDevice : IDeviceServices
{
    public string SystemLanguage => "en";
    public string RegionCode => "";
    public string DeviceId => "test-device";
    public string AppVersion => "1.0";
    public string PackageId => "test.skyrung";
    public void HapticClick(string kind) { }
    public void Share(string text) { }
    public bool OpenLink(string url) => false;
    public void OpenStorePage() { }
}
