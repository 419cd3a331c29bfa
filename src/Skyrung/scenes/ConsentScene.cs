using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>A sky and the consent dialog's starter, to look at the dialog by itself (--scene consent).</summary>
internal static class ConsentScene
{
    public const string Name = "consent";

    public static void Build(Scene scene)
    {
        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Color.Hex("#8EC5F2");
        sky.Bottom = Color.Hex("#FFF1D6");
        scene.Create(nameof(GDPRTestScript)).AddComponent<GDPRTestScript>();
    }
}
