using Skyrung.Platform;

namespace Skyrung.Tests.Support;

/// <summary>A device that reports fixed values (the system language and region as given) and does nothing.</summary>
public sealed class TestDevice : IDeviceServices
{
    public const string DefaultLanguage = "en-US";
    public const string DefaultRegion = "US";

    public TestDevice(string systemLanguage = DefaultLanguage, string regionCode = DefaultRegion)
    {
        SystemLanguage = systemLanguage;
        RegionCode = regionCode;
    }

    public string SystemLanguage { get; }
    public string RegionCode { get; }
    public string DeviceId => "test-device";
    public string AppVersion => "1.0.0";
    public string PackageId => "com.skyrung.test";
    public void HapticClick(string kind) { }
    public void Share(string text) { }
    public bool OpenLink(string url) => false;
    public void OpenStorePage() { }
}
