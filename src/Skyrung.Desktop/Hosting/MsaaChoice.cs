using Skyrung.Desktop.Options;

namespace Skyrung.Desktop.Hosting;

/// <summary>
/// Whether the window gets 4x multisampling. A software rasterizer pays for every sample of every pixel (the frame
/// costs about twice as much, and the resolve comes on top), so by default it is off there and on elsewhere.
/// </summary>
public static class MsaaChoice
{
    // The names Mesa's software rasterizers give as their renderer; the classic one calls itself "Software Rasterizer".
    private static readonly string[] SoftwareRenderers = { "llvmpipe", "softpipe", "swrast", "software rasterizer" };

    public readonly record struct Decision(bool On, string Reason);

    public static bool IsSoftwareRenderer(string? renderer)
    {
        if (string.IsNullOrWhiteSpace(renderer)) return false;
        foreach (string name in SoftwareRenderers)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <param name="renderer">The OpenGL renderer string; null when it could not be read.</param>
    public static Decision Decide(MsaaMode mode, string? renderer) => mode switch
    {
        MsaaMode.On => new(true, "asked for with --msaa on"),
        MsaaMode.Off => new(false, "turned off with --msaa off"),
        _ when renderer == null => new(true, "the renderer is not known"),
        _ when IsSoftwareRenderer(renderer) => new(false, $"'{renderer}' is a software rasterizer"),
        _ => new(true, $"'{renderer}' is a hardware renderer"),
    };
}
