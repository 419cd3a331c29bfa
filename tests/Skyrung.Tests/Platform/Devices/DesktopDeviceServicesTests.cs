using System.Globalization;
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Platform.Devices;

public sealed class DesktopDeviceServicesTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the log and the launches
    /// start empty every time.
    /// </summary>
    private readonly MemoryLog _log = new();
    private readonly FakeProcessLauncher _launcher = new();

    /// <summary>
    /// By default no environment variable is set and the store is new and empty, so a test names
    /// just the part it is about.
    /// </summary>
    private DesktopDeviceServices Create(
        IKeyValueStore? store = null,
        Func<string, string?>? environment = null,
        string storePage = "https://example.com/store/skyrung",
        int seed = 1) =>
        new(store ?? new MemoryKeyValueStore(), _log, new Random(seed), _launcher, storePage,
            environment ?? (_ => null), opener: "test-opener");

    /// <summary>
    /// Answers for the three locale variables alone; any other name comes back as null, like a
    /// variable that is not set.
    /// </summary>
    private static Func<string, string?> Env(string? lcAll, string? lcMessages, string? lang) => name => name switch
    {
        "LC_ALL" => lcAll,
        "LC_MESSAGES" => lcMessages,
        "LANG" => lang,
        _ => null,
    };

    /// <summary>
    /// "de_DE.UTF-8" loses its encoding and becomes language "de-DE" with region "DE". The
    /// variables are tried in the order LC_ALL, LC_MESSAGES, LANG, and the first that is not empty
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(null, null, "de_DE.UTF-8", "de-DE", "DE")]
    [InlineData(null, null, "zh_TW.Big5", "zh-TW", "TW")]
    [InlineData(null, null, "en_US", "en-US", "US")]
    [InlineData(null, null, "fr", "fr", "")]
    [InlineData(null, null, "sr_RS@latin", "sr-RS", "RS")]            // the modifier is dropped
    [InlineData(null, null, "es_419.UTF-8", "es-419", "")]             // a numeric region is no two-letter code
    [InlineData(null, null, "PT_br", "pt-BR", "BR")]                   // case is normalised
    [InlineData("pt_BR.UTF-8", "de_DE", "en_US", "pt-BR", "BR")]       // LC_ALL wins
    [InlineData(null, "ja_JP.UTF-8", "en_US", "ja-JP", "JP")]          // then LC_MESSAGES
    [InlineData("", "", "ko_KR", "ko-KR", "KR")]                       // empty counts as unset
    public void The_language_comes_from_the_locale_variables(string? lcAll, string? lcMessages, string? lang,
        string language, string region)
    {
        var device = Create(environment: Env(lcAll, lcMessages, lang));

        Assert.Equal(language, device.SystemLanguage);
        Assert.Equal(region, device.RegionCode);
    }

    /// <summary>
    /// These values name no language: "C" and "POSIX" are the plain system locales, "12345" is not
    /// a language code, and the others are unset or empty.
    /// </summary>
    [Theory]
    [InlineData("C")]
    [InlineData("POSIX")]
    [InlineData("C.UTF-8")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("12345")]
    public void Without_a_named_language_the_ui_culture_decides(string? lang)
    {
        // The culture outlives the test on its thread, so it is put back in the finally block even
        // when a check fails.
        var saved = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = new CultureInfo("it-IT");
            var italian = Create(environment: Env(null, null, lang));
            CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
            var invariant = Create(environment: Env(null, null, lang));

            // The culture is already invariant when the Italian device is read, so the language
            // must have been settled when the device was made. The invariant culture names no
            // language, which leaves "en" and no region.
            Assert.Equal(("it-IT", "IT"), (italian.SystemLanguage, italian.RegionCode));
            Assert.Equal(("en", ""), (invariant.SystemLanguage, invariant.RegionCode));
        }
        finally
        {
            CultureInfo.CurrentUICulture = saved;
        }
    }

    [Fact]
    public void A_set_LC_ALL_of_C_overrides_LANG()
    {
        var saved = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
            // "C" counts as set, so LANG is not consulted and German is not chosen; the invariant
            // culture then gives "en".
            Assert.Equal("en", Create(environment: Env("C", null, "de_DE.UTF-8")).SystemLanguage);
        }
        finally
        {
            CultureInfo.CurrentUICulture = saved;
        }
    }

    [Fact]
    public void The_device_id_is_made_once_and_read_back_by_later_instances()
    {
        using var dir = new TempDirectory();
        var clock = new ManualWallClock(HeadlessEngine.StartDate);
        var store = new JsonFileKeyValueStore(dir.Path, _log, clock);

        string first = Create(store, seed: 1).DeviceId;
        // Writes the id to disk, because the next store is a separate instance that shares only
        // the folder.
        store.Flush();
        // Seed 2 would make a different id, as the last check shows, so an equal one can only have
        // been read back.
        string later = Create(new JsonFileKeyValueStore(dir.Path, _log, clock), seed: 2).DeviceId;

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, later);
        Assert.Equal(first, store.GetString("DeviceId"));
        Assert.Equal(first, Create(seed: 1).DeviceId);      // the same seed makes the same id
        Assert.NotEqual(first, Create(seed: 2).DeviceId);
    }

    /// <summary>
    /// Refused for another scheme, a space or line break, missing slashes after the scheme, or
    /// having no scheme at all.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("http://a b")]
    [InlineData("ftp://x")]
    [InlineData("https://example.com/\nhttps://evil")]
    [InlineData(" https://example.com")]
    [InlineData("https:example.com")]
    [InlineData("/relative/path")]
    [InlineData("")]
    public void Links_other_than_absolute_http_addresses_are_refused(string url)
    {
        var device = Create();

        Assert.False(device.OpenLink(url));
        Assert.Empty(_launcher.Launches);
        Assert.True(_log.Contains("link refused"));
        // One of the addresses contains a line break, and it must not reach the log as it is.
        Assert.DoesNotContain(_log.Lines, l => l.Contains('\n'));
    }

    /// <summary>
    /// Characters that a shell would act on, a scheme in capitals and letters outside ASCII must
    /// all arrive unchanged, as one argument.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/x?a=1")]
    [InlineData("http://example.com/a,b;c&d=$(id)'x'")]
    [InlineData("HTTPS://Example.com/Grüße")]
    public void An_http_link_goes_to_the_opener_as_its_single_argument(string url)
    {
        var device = Create();

        Assert.True(device.OpenLink(url));
        Assert.Equal(new[] { ("test-opener", url) }, _launcher.Launches);
    }

    [Fact]
    public void A_launch_that_fails_is_reported_as_not_opened()
    {
        // The address itself is valid, so the refusal below comes from the launch and not from the
        // link check.
        _launcher.Succeeds = false;

        Assert.False(Create().OpenLink("https://example.com"));
        Assert.True(_log.Contains("could not be started"));
    }

    [Fact]
    public void The_store_page_opens_through_the_same_checks()
    {
        Create().OpenStorePage();
        // Neither call returns a result, so the test looks at the traces: this address has another
        // scheme and leaves a log line but no launch.
        Create(storePage: "market://details?id=com.skyrung.game").OpenStorePage();

        Assert.Equal(new[] { ("test-opener", "https://example.com/store/skyrung") }, _launcher.Launches);
        Assert.True(_log.Contains("link refused"));
    }

    [Fact]
    public void Haptics_and_sharing_are_logged_and_answered_by_the_window_hooks()
    {
        var device = Create();
        // Without the window's hooks nothing is felt and nothing copied.
        Assert.False(device.HapticClick("normal"));
        Assert.False(device.Share("lost"));

        var felt = new List<string>();
        var copied = new List<string>();
        // The hooks' return value says whether the click was felt or the text copied, and the
        // device passes it on to its caller.
        device.ClickPlayer = kind => { felt.Add(kind); return true; };
        device.Clipboard = text => { copied.Add(text); return true; };

        Assert.True(device.HapticClick("success"));
        Assert.True(device.HapticClick("success"));
        Assert.True(device.Share("Join the journey to heaven"));

        Assert.Equal(new[] { "success", "success" }, felt);
        Assert.Equal(new[] { "Join the journey to heaven" }, copied);
        // The climb clicks on every step: each kind is logged once, saying what the desktop made of it.
        Assert.Single(_log.Lines, l => l.Contains("haptic normal: nothing to feel", StringComparison.Ordinal));
        // "success" was clicked twice and felt twice, but only one line may be in the log.
        Assert.Single(_log.Lines, l => l.Contains("haptic success: played as a soft tick", StringComparison.Ordinal));
        // Comes from the first Share, made before a clipboard hook was set.
        Assert.True(_log.Contains("could not be put on the clipboard"));
        Assert.Empty(_launcher.Launches);
    }

    [Fact]
    public void Version_and_package_are_plain()
    {
        var device = Create();

        Assert.Equal("com.skyrung.game", device.PackageId);
        // Allows dotted numbers with an optional tail, such as 1.2.0 or 1.2.0-beta.1; a "+" with
        // build data after it would not match.
        Assert.Matches(@"^\d+(\.\d+)*([-.][0-9A-Za-z.-]+)?$", device.AppVersion);
    }

    [Fact]
    public void The_real_launcher_reports_a_missing_program_instead_of_throwing()
    {
        // An absolute path that does not exist gives the same outcome on any search path, and
        // nothing is opened.
        Assert.False(new SystemProcessLauncher().Launch("/nonexistent/skyrung-opener", "https://example.com"));
    }
}
