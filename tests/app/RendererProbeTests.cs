/*
 * Checks how the app decides between the graphics card and the processor for drawing. Small shell
 * scripts play the probe process, so crashes, odd output and delays can be had without any
 * graphics hardware. The last test checks the command line with which the app starts itself as the
 * probe.
 */
using System.Diagnostics;
using Vorn.App;

namespace Vorn.Tests.App;

public sealed class RendererProbeTests
{
    /// <summary>
    /// A good name is not enough: the probe must also exit with 0, so the same card is refused
    /// after a crash or exit code 3.
    /// </summary>
    [Theory]
    [InlineData("echo 'NVIDIA GeForce RTX 3060/PCIe/SSE2'", true)]
    [InlineData("echo 'llvmpipe (LLVM 15.0.6, 256 bits)'", false)]
    [InlineData("exit 1", false)]
    [InlineData("echo 'NVIDIA GeForce RTX 3060/PCIe/SSE2'; kill -SEGV $$", false)]
    [InlineData("echo 'NVIDIA GeForce RTX 3060/PCIe/SSE2'; exit 3", false)]
    [InlineData("true", false)]
    [InlineData("printf 'usage: vorn [--robot bluetooth]\\n\\n  --robot bluetooth\\n'", false)]
    [InlineData("printf '\\001\\033[2J\\377'", false)]
    public void Only_a_probe_that_names_a_graphics_card_and_ends_well_has_the_app_draw_with_OpenGL(string probe, bool hardware) =>
        Assert.Equal(hardware, RendererProbe.FindsHardware(new ProcessStartInfo("sh", ["-c", probe]), TimeSpan.FromMinutes(1)));

    /// <summary>
    /// In the second case the shell answers and ends at once, but the sleep it leaves behind holds
    /// the output open, so the answer is not complete within half a second.
    /// </summary>
    [Theory]
    [InlineData("sleep 600")]
    [InlineData("sleep 5 & echo 'NVIDIA GeForce RTX 3060/PCIe/SSE2'")]
    public void A_probe_whose_answer_is_not_whole_in_time_has_the_app_draw_with_the_processor(string probe) =>
        Assert.False(RendererProbe.FindsHardware(new ProcessStartInfo("sh", ["-c", probe]), TimeSpan.FromSeconds(0.5)));

    [Theory]
    [InlineData("/opt/vorn/vorn", "", "/opt/vorn/vorn", RendererProbe.Option)]
    [InlineData("/opt/vorn/vorn", "/opt/vorn/vorn.dll", "/opt/vorn/vorn", RendererProbe.Option)]
    [InlineData("/usr/share/dotnet/dotnet", "/src/vorn.dll", "/usr/share/dotnet/dotnet", $"/src/vorn.dll {RendererProbe.Option}")]
    public void The_probe_is_the_app_as_it_was_started(string app, string assembly, string program, string arguments)
    {
        // Run through dotnet, the app needs its assembly as the first argument. Its own executable
        // needs only the option.
        var probe = RendererProbe.Command(app, assembly);
        Assert.Equal((program, arguments), (probe.FileName, string.Join(' ', probe.ArgumentList)));
    }
}
