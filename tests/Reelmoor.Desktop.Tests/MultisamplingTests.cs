/*
 * Checks how Multisampling.Decide chooses between smooth edges and none, without opening a window
 * or touching the real environment. Variables turns a short text into the lookup that Decide reads
 * its settings from, while the platform and the GPU device are plain arguments. Both the choice
 * and its reason are checked, so a right answer reached by the wrong rule fails too.
 */
using Reelmoor.Desktop.Platform;

namespace Reelmoor.Desktop.Tests;

/// Smooth edges cost a software rasteriser a multisampled framebuffer in system memory, so the
/// window asks for them only with a GPU, unless the player says otherwise.
public sealed class MultisamplingTests
{
    private const string Gpu = "/dev/dri/renderD128";

    /// <summary>
    /// The rows fix an order of precedence. A readable on or off in REELMOOR_MSAA wins over
    /// everything; otherwise a system other than Linux gets it on; on Linux a software driver
    /// setting turns it off even with a GPU device, and after that the device decides.
    /// </summary>
    [Theory]
    // environment ("NAME=value;..."), Linux, GPU device, on, a word of the reason
    [InlineData("", true, null, false, "no GPU device")]
    [InlineData("", true, Gpu, true, "renderD128")]
    [InlineData("", false, null, true, "system's OpenGL")]
    [InlineData("REELMOOR_MSAA=auto", true, null, false, "no GPU device")]
    [InlineData("REELMOOR_MSAA=AUTO", true, Gpu, true, "renderD128")]
    [InlineData("REELMOOR_MSAA=on", true, null, true, "REELMOOR_MSAA=on")]
    [InlineData("REELMOOR_MSAA= On ", true, null, true, "REELMOOR_MSAA=On")]
    [InlineData("REELMOOR_MSAA=1", true, null, true, "REELMOOR_MSAA=1")]
    [InlineData("REELMOOR_MSAA=off", true, Gpu, false, "REELMOOR_MSAA=off")]
    [InlineData("REELMOOR_MSAA=off", false, null, false, "REELMOOR_MSAA=off")]
    [InlineData("REELMOOR_MSAA=on;LIBGL_ALWAYS_SOFTWARE=1", true, Gpu, true, "REELMOOR_MSAA=on")]
    [InlineData("LIBGL_ALWAYS_SOFTWARE=1", true, Gpu, false, "LIBGL_ALWAYS_SOFTWARE")]
    [InlineData("LIBGL_ALWAYS_SOFTWARE=true", true, Gpu, false, "LIBGL_ALWAYS_SOFTWARE")]
    [InlineData("LIBGL_ALWAYS_SOFTWARE=0", true, Gpu, true, "renderD128")]
    [InlineData("LIBGL_ALWAYS_SOFTWARE=1", false, null, true, "system's OpenGL")]
    [InlineData("GALLIUM_DRIVER=llvmpipe", true, Gpu, false, "GALLIUM_DRIVER=llvmpipe")]
    [InlineData("GALLIUM_DRIVER=Softpipe", true, Gpu, false, "GALLIUM_DRIVER=softpipe")]
    [InlineData("GALLIUM_DRIVER=radeonsi", true, Gpu, true, "renderD128")]
    [InlineData("GALLIUM_DRIVER=zink", true, null, false, "no GPU device")]
    public void The_window_multisamples_only_where_it_is_cheap_unless_asked(string environment, bool linux, string? gpu, bool on, string reason)
    {
        var choice = Multisampling.Decide(Variables(environment), linux, gpu);
        Assert.Equal(on, choice.On);
        Assert.Contains(reason, choice.Reason, StringComparison.Ordinal);
        // These values are all readable or unset, so the complaint about an unreadable one must
        // not appear.
        Assert.DoesNotContain("is not on, off or auto", choice.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// The expected choices match those for an unset variable: on with a GPU device, off on Linux
    /// without one.
    /// </summary>
    [Theory]
    [InlineData("maybe", true, Gpu, true)]
    [InlineData("4x", true, null, false)]
    public void A_value_it_cannot_read_falls_back_to_the_guess_and_says_so(string value, bool linux, string? gpu, bool on)
    {
        var choice = Multisampling.Decide(Variables("REELMOOR_MSAA=" + value), linux, gpu);
        Assert.Equal(on, choice.On);
        Assert.Contains($"REELMOOR_MSAA=\"{value}\" is not on, off or auto", choice.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// Stands in for the environment. Text such as "A=1;B=2" becomes two entries; an entry without
    /// "=" or a repeated name throws.
    /// </summary>
    private static Func<string, string?> Variables(string environment)
    {
        // Spaces are kept, so " On " reaches Decide untrimmed. An empty text gives no entries.
        var set = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split('=', 2))
            .ToDictionary(p => p[0], p => p[1], StringComparer.Ordinal);
        // A name that is not set gives null, as Environment.GetEnvironmentVariable does.
        return name => set.GetValueOrDefault(name);
    }
}
