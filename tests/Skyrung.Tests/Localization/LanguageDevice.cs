/*
 * Stands in for a device in tests that need only a system language: the constructor sets it, the
 * other values are fixed, and actions do nothing, with OpenLink reporting failure.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Localization;

/// <summary>A device set to a given system language that does nothing else.</summary>
internal sealed class LanguageDevice : IDeviceServices
{
    public LanguageDevice(string systemLanguage) => SystemLanguage = systemLanguage;

    public string SystemLanguage { get; }
    public string RegionCode => "";
    public string DeviceId => "test-device";
    public string AppVersion => "1.0.0";
    public string PackageId => "com.skyrung.test";
    public void HapticClick(string kind) { }
    public void Share(string text) { }
    public bool OpenLink(string url) => false;
    public void OpenStorePage() { }
}
