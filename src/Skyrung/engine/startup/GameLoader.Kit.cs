using Skyrung.Platform;

namespace Skyrung;

// The loader as a module of the publisher's kit: the game itself, ready at once.
public sealed partial class GameLoader
{
    public const string ModuleName = "Skyrung";

    string IKitModule.Name => ModuleName;
    public int Priority => 0;
    public bool IsInitialized() => true;
    public IReadOnlyList<string> GetPrivacyLinks() => Array.Empty<string>();
    public void Initialize(Action done) => done();
    public void OnPreInitialize() => Engine.Log.Info("ORDELSDK PRE INITIALIZE");
    public void OnPostInitialize() => Engine.Log.Info("ORDELSDK POST INITIALIZE");
    public void OnInitialize() => Engine.Log.Info("ORDEL SUITE ON INITIALIZED  => ");
}
