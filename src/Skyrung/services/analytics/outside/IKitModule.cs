namespace Skyrung;

/// <summary>A module of the publisher's kit: the kit starts each one it is given and tells it how that went.</summary>
public interface IKitModule
{
    string Name { get; }
    int Priority { get; }
    bool IsInitialized();
    IReadOnlyList<string> GetPrivacyLinks();
    /// <summary>Starts the module; it calls <paramref name="done"/> when it is ready.</summary>
    void Initialize(Action done);
    void OnPreInitialize();
    void OnPostInitialize();
    /// <summary>The whole kit has started.</summary>
    void OnInitialize();
}
