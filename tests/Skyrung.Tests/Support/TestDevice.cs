using Skyrung.Platform;

namespace Skyrung.Tests.Support;

/// <summary>A device that reports fixed values and does nothing.</summary>
public sealed class TestDevice : IDeviceServices
{
    public string SystemLanguage => "en-US";
    public string RegionCode => "US";
    public string DeviceId => "test-device";
    public string AppVersion => "1.0.0";
    public string PackageId => "com.skyrung.test";
    public void HapticClick(string kind) { }
    public void Share(string text) { }
    public bool OpenLink(string url) => false;
    public void OpenStorePage() { }
}
