using System.Reflection;
using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>Registers the game's scenes with the engine.</summary>
internal static class GameInstaller
{
    public const string LoadingScene = "Loading";

    /// <summary>Calls the game's <c>SkyrungGame.Install(Engine)</c>; false when the game has none yet.</summary>
    // integration: looked up by name until the game's scene code is in; then call SkyrungGame.Install(engine) directly.
    public static bool TryInstall(Engine engine)
    {
        Assembly game;
        try
        {
            game = Assembly.Load("Skyrung");
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        foreach (var type in game.GetTypes())
        {
            if (type.Name != "SkyrungGame") continue;
            var install = type.GetMethod("Install", BindingFlags.Public | BindingFlags.Static, new[] { typeof(Engine) });
            if (install == null) continue;
            install.Invoke(null, BindingFlags.DoNotWrapExceptions, null, new object[] { engine }, null);
            return true;
        }
        return false;
    }
}
