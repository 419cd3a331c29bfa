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
    /// <summary>A short haptic click of a kind ("success", "failure", "normal"); false when none could be given.</summary>
    bool HapticClick(string kind);
    /// <summary>Hands the text to the system's sharing; false when it went nowhere.</summary>
    bool Share(string text);
    /// <summary>Opens an http or https link with the system opener; anything else is refused (false).</summary>
    bool OpenLink(string url);
    void OpenStorePage();
}
