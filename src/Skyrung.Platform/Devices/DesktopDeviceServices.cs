using System.Globalization;
using System.Reflection;

namespace Skyrung.Platform;

/// <summary>
/// The device as the desktop build sees it: the language from the locale environment variables, an installation
/// id kept in the settings store, the version of the running program, links opened with the system opener.
/// A desktop has no vibration motor or share sheet: a haptic click is whatever the window's <see cref="ClickPlayer"/>
/// makes of it (a soft tick), with a log line the first time a kind is clicked (the climb clicks on every step), and a
/// shared text goes to the window's <see cref="Clipboard"/>.
/// </summary>
public sealed class DesktopDeviceServices : IDeviceServices
{
    public const string DeviceIdKey = "DeviceId";
    public const string DefaultPackageId = "com.skyrung.game";
    public const string FallbackVersion = "1.0.0";

    private readonly ILog _log;
    private readonly IProcessLauncher? _launcher;
    private readonly string _opener;
    private readonly string _storePageUrl;
    private readonly HashSet<string> _clickedKinds = new(StringComparer.Ordinal);

    /// <param name="store">Keeps the installation id under "DeviceId".</param>
    /// <param name="random">Makes the installation id the first time; seeded in tests.</param>
    /// <param name="launcher">Starts the system opener; without one, links are not opened.</param>
    /// <param name="storePageUrl">The game's page in the app store, opened by <see cref="OpenStorePage"/>.</param>
    /// <param name="environment">Reads an environment variable; the process environment unless given.</param>
    /// <param name="opener">The program that opens links; the usual one of this system unless given.</param>
    public DesktopDeviceServices(
        IKeyValueStore store,
        ILog log,
        Random random,
        IProcessLauncher? launcher,
        string storePageUrl,
        Func<string, string?>? environment = null,
        string? opener = null)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(storePageUrl);
        _log = log;
        _launcher = launcher;
        _storePageUrl = storePageUrl;
        _opener = opener ?? SystemOpener.ForCurrentSystem();

        SystemLanguage = LocaleName.FromEnvironment(environment ?? Environment.GetEnvironmentVariable)
            ?? LocaleName.Fallback(CultureInfo.CurrentUICulture);
        RegionCode = LocaleName.RegionOf(SystemLanguage);
        DeviceId = LoadOrCreateDeviceId(store, random);
        AppVersion = ReadAppVersion();
    }

    /// <summary>Gives a haptic click of the kind in another form (the window plays a tick); false when it could not.</summary>
    public Func<string, bool>? ClickPlayer { get; set; }

    /// <summary>Puts a text on the system clipboard; false when it could not.</summary>
    public Func<string, bool>? Clipboard { get; set; }

    public string SystemLanguage { get; }
    public string RegionCode { get; }
    public string DeviceId { get; }
    public string AppVersion { get; }
    public string PackageId => DefaultPackageId;

    public bool HapticClick(string kind)
    {
        bool given = ClickPlayer?.Invoke(kind) ?? false;
        if (_clickedKinds.Add(kind))
            _log.Info($"haptic {kind}: {(given ? "played as a soft tick" : "nothing to feel on this desktop")} (said once)");
        return given;
    }

    /// <summary>A desktop has no share sheet: the text goes to the log and to the clipboard.</summary>
    public bool Share(string text)
    {
        _log.Info($"share: {text}");
        if (Clipboard?.Invoke(text) == true) return true;
        _log.Warn("share: the text could not be put on the clipboard");
        return false;
    }

    public bool OpenLink(string url)
    {
        if (!LinkPolicy.IsOpenable(url))
        {
            _log.Warn($"link refused (only http and https addresses open): {LinkPolicy.ForLog(url)}");
            return false;
        }
        if (_launcher == null)
        {
            _log.Warn($"link not opened (no program launcher on this host): {url}");
            return false;
        }
        if (!_launcher.Launch(_opener, url))
        {
            _log.Warn($"link not opened ({_opener} could not be started): {url}");
            return false;
        }
        return true;
    }

    public void OpenStorePage() => OpenLink(_storePageUrl);

    private static string LoadOrCreateDeviceId(IKeyValueStore store, Random random)
    {
        string id = store.GetString(DeviceIdKey);
        if (id.Length > 0) return id;
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40); // version 4: random
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80); // RFC 4122 variant
        id = new Guid(bytes).ToString("N");
        store.SetString(DeviceIdKey, id);
        return id;
    }

    private static string ReadAppVersion()
    {
        string? version = Assembly.GetEntryAssembly()?
            .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrWhiteSpace(version)) return FallbackVersion;
        // The build appends "+<source revision>"; players and analytics see the plain version.
        int plus = version.IndexOf('+');
        return plus > 0 ? version[..plus] : version;
    }
}
