/*
 * Pins when multisampling is kept: "on" or "off" decides, ignoring case and surrounding spaces,
 * and with no setting or an unknown one such as "maybe" the renderer's name decides, an unknown
 * renderer keeping it.
 */
using Sorvanta.Desktop;
using Xunit;

namespace Sorvanta.Tests.Desktop;

public class MultisamplingChoiceTests
{
    [Theory]
    [InlineData(null, "llvmpipe (LLVM 19.1.7, 256 bits)", false)]
    [InlineData(null, "Google SwiftShader", false)]
    [InlineData(null, "NVIDIA GeForce RTX 3060/PCIe/SSE2", true)]
    [InlineData(null, null, true)]
    [InlineData("on", "llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData(" OFF ", "AMD Radeon RX 6600", false)]
    [InlineData("maybe", "softpipe", false)]
    public void Software_renderers_go_without_unless_the_setting_says_otherwise(string? setting, string? renderer, bool keep) =>
        Assert.Equal(keep, MultisamplingChoice.Keep(setting, renderer));
}
