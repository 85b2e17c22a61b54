/*
 * Pushes several parts of the engine to their bounds: frame statistics over millions of values,
 * oversized scripts, a failure message with hundreds of buttons to name, and odd home folders. The
 * tests share no state; each builds its own input and compares the result with a figure worked out
 * beside it.
 */
using System.Numerics;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Storage;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tests.Automation;

public class LimitsTests
{
    [Theory]
    [InlineData(100_000, 1)]      // a short session: lognormal frames around 1 ms
    [InlineData(2_000_000, 2)]    // over nine hours at 60 frames a second
    public void Frame_statistics_in_constant_memory_match_the_exact_figures_to_a_tenth_of_a_millisecond(int frames, int seed)
    {
        // A fixed seed gives the same frame times in every run on the same runtime.
        var random = new Random(seed);
        var stats = new FrameStats();
        var all = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            // The first term lies between about 0.6 and 7.4 ms; about one frame in 200 gets up to
            // 300 ms on top, as a stall would.
            double ms = Math.Exp(random.NextDouble() * 2.5 - 0.5) + (random.Next(200) == 0 ? random.NextDouble() * 300 : 0);
            all[i] = ms;
            stats.Add(ms);
        }
        Array.Sort(all);
        // Nearest rank in the sorted array: for the median of 100000 frames, the rank is 50000 and
        // the index 49999. The clamp keeps the index inside the array.
        double Exact(double p) => all[Math.Clamp((int)Math.Ceiling(p * frames) - 1, 0, frames - 1)];

        Assert.Equal(frames, stats.Count);
        Assert.InRange(stats.Median, Exact(0.5) - 0.1, Exact(0.5) + 0.1);
        Assert.InRange(stats.P95, Exact(0.95) - 0.1, Exact(0.95) + 0.1);
    }

    [Fact]
    public void A_script_larger_than_a_megabyte_or_with_a_huge_line_is_refused()
    {
        var dir = Directory.CreateTempSubdirectory("reelmoor-script-limits").FullName;
        var big = Path.Combine(dir, "big.txt");
        // 130000 lines of nine characters make 1170000 bytes, just over a megabyte.
        File.WriteAllText(big, string.Concat(Enumerable.Repeat("frames 1\n", 130_000)));
        var wide = Path.Combine(dir, "wide.txt");
        File.WriteAllText(wide, "frames 1\nexpect log " + new string('x', 5000) + "\nframes 1\n");

        var tooBig = ScriptParser.ParseFile(big);
        var tooWide = ScriptParser.ParseFile(wide);
        // On Linux this device never runs out of bytes, so a parser that read to the end before
        // checking the size would not return.
        var endless = ScriptParser.ParseFile("/dev/zero");

        Assert.Contains("larger than 1 MB", Assert.Single(tooBig.Errors).ToString());
        // The overlong line is reported once, by its own number, and the short lines around it add
        // no errors.
        Assert.Equal(2, Assert.Single(tooWide.Errors).Line);
        Assert.False(endless.IsValid);
        Directory.Delete(dir, true);
    }

    [Fact]
    public void A_failed_click_names_at_most_twenty_of_the_shown_buttons()
    {
        using var game = TestRuntime.Start();
        var canvas = game.Scene.Create("Canvas");
        canvas.Add<Canvas>();
        for (int i = 0; i < 300; i++)
        {
            var entry = game.Scene.Create("FishEntry" + i, canvas);
            entry.Add<UIRect>().Size = new Vector2(10, 10);
            entry.Add<Button>();
        }
        var runner = new ScriptRunner(game.Runtime, ScriptParser.Parse("click Nowhere"), new StringWriter());

        runner.RunToEnd();

        var found = Assert.Single(runner.Failures).Found;
        // The closing "and 280 more" follows the twentieth name without a comma, so splitting on
        // commas gives 20 pieces; 300 less 20 leaves 280.
        Assert.Equal(ScriptRunner.MaxListedButtons, found.Split(", ").Length);
        Assert.EndsWith("and 280 more", found);
    }

    [Theory]
    [InlineData("/home/ada", null, "/home/ada/.local/share/Reelmoor")]
    [InlineData("/home/missing-folder", null, "/home/missing-folder/.local/share/Reelmoor")]
    [InlineData("/home/ada", "/data/xdg", "/data/xdg/Reelmoor")]
    [InlineData("/home/ada", "relative/xdg", "/home/ada/.local/share/Reelmoor")]
    public void The_default_data_folder_is_always_a_full_path(string home, string? xdg, string expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        // The variables come from a function, so the real environment is left alone. A relative
        // XDG_DATA_HOME is passed over in favour of the home folder.
        var root = DataFolder.DefaultRoot(name => name switch { "HOME" => home, "XDG_DATA_HOME" => xdg, _ => null });
        Assert.Equal(expected, root);
    }
}
