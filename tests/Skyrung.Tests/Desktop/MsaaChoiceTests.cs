/*
 * Checks how MsaaChoice.Decide turns a mode and the renderer's name into a decision. On and Off
 * settle it by themselves; only Auto looks at the name, turning multisampling off for software
 * rasterizers and leaving it on otherwise, even when the name is null.
 */
using Skyrung.Desktop.Hosting;
using Skyrung.Desktop.Options;

namespace Skyrung.Tests.Desktop;

public class MsaaChoiceTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", false)]          // Mesa's usual software rasterizer
    [InlineData("softpipe", false)]
    [InlineData("Gallium 0.4 on softpipe", false)]
    [InlineData("swrast", false)]
    [InlineData("Software Rasterizer", false)]                        // the classic swrast driver's own name
    [InlineData("LLVMPIPE", false)]                                   // any case
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", true)] // LLVM alone is no software renderer
    [InlineData("Apple M1", true)]
    [InlineData(null, true)]                                          // not read: assume a graphics card
    public void Auto_turns_multisampling_off_only_on_a_software_rasterizer(string? renderer, bool on)
    {
        var decision = MsaaChoice.Decide(MsaaMode.Auto, renderer);

        Assert.Equal(on, decision.On);
        // The reason must quote the renderer, so that whoever reads it can see which name led to
        // the choice; with null there is nothing to quote.
        if (renderer != null) Assert.Contains(renderer, decision.Reason);
    }

    /// <summary>
    /// Each row pairs a mode with a renderer for which Auto would decide the opposite, so a mode
    /// that was ignored would show.
    /// </summary>
    [Theory]
    [InlineData(MsaaMode.On, "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData(MsaaMode.Off, "NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    public void On_and_off_hold_whatever_the_renderer(MsaaMode mode, string renderer, bool on)
    {
        Assert.Equal(on, MsaaChoice.Decide(mode, renderer).On);
    }
}
