using Skyrung.Platform;

namespace Skyrung;

/// <summary>The engine whose loaded scenes the single-instance accessors search; bound by the host at start.</summary>
public static class Singletons
{
    internal static Engine? Engine { get; private set; }

    public static void Bind(Engine engine) => Engine = engine;
}
