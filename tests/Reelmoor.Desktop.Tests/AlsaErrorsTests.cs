using System.Runtime.InteropServices;
using Reelmoor.Desktop.Platform;

namespace Reelmoor.Desktop.Tests;

/// The sound library's error lines are formatted for the engine log from the arguments its
/// variadic call passed; what the small formatter does not know stays as it was written.
public sealed class AlsaErrorsTests
{
    [Theory]
    [InlineData("cannot find card '%s'", "cannot find card '0'")]
    [InlineData("function %s returned error: %s", "function snd_func_card_inum returned error: No such file")]
    [InlineData("Cannot get card index for %d", "Cannot get card index for -2")]
    [InlineData("%lu bytes, 100%%", "18446744073709551614 bytes, 100%")]
    [InlineData("rate %f Hz", "rate %f Hz")]                 // a float: not in the integer slots
    [InlineData("%s %s %s %s %s", "%s %s %s %s %s")]         // more arguments than it reads
    [InlineData("cut off %", "cut off %")]
    public void Formats_the_plain_conversions_and_keeps_the_rest(string format, string expected)
    {
        string[] strings = format.StartsWith("cannot find") ? ["0"] : ["snd_func_card_inum", "No such file"];
        var handles = strings.Select(Marshal.StringToCoTaskMemUTF8).ToArray();
        try
        {
            nint[] args = format.Contains("%d") || format.Contains("%lu") ? [-2, 0, 0, 0] : [handles[0], handles.Length > 1 ? handles[1] : 0, 0, 0];
            Assert.Equal(expected, AlsaErrors.Format(format, args));
        }
        finally
        {
            foreach (var h in handles) Marshal.FreeCoTaskMem(h);
        }
    }
}
