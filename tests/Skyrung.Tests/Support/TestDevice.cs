using Skyrung.Platform;

namespace Skyrung.Tests.Support;

/// <summary>
/// A device that reports fixed values (the system language and region as given) and writes down what the game asks of
/// it: haptic clicks, shared texts, links and store-page openings. It opens nothing.
/// </summary>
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

    public List<string> Clicks { get; } = new();
    public List<string> Shared { get; } = new();
    public List<string> Links { get; } = new();
    public int StorePageOpens { get; private set; }
    /// <summary>What a haptic click answers (false: a device that cannot give one).</summary>
    public bool CanClick { get; set; } = true;

    public bool HapticClick(string kind)
    {
        Clicks.Add(kind);
        return CanClick;
    }

    public bool Share(string text)
    {
        Shared.Add(text);
        return true;
    }

    public bool OpenLink(string url)
    {
        Links.Add(url);
        return true;
    }

    public void OpenStorePage() => StorePageOpens++;
}
