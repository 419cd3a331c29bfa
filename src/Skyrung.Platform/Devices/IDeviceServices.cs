namespace Skyrung.Platform;

/// <summary>What the game asks of the device it runs on.</summary>
public interface IDeviceServices
{
    /// <summary>The system language as a culture name, e.g. "de-DE", "zh-CN", "en".</summary>
    string SystemLanguage { get; }
    /// <summary>Two-letter region code, e.g. "DE"; empty when unknown.</summary>
    string RegionCode { get; }
    /// <summary>A stable identifier of this installation.</summary>
    string DeviceId { get; }
    string AppVersion { get; }
    string PackageId { get; }
    void HapticClick(string kind);
    void Share(string text);
    /// <summary>Opens an http or https link with the system opener; anything else is refused (false).</summary>
    bool OpenLink(string url);
    void OpenStorePage();
}
