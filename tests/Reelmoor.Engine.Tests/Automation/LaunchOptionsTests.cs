/*
 * Feeds argument arrays to LaunchOptions.Parse and checks its two outcomes: filled-in options, or
 * an error text that names the problem. No game is started, so these tests cover only the reading
 * of the command line.
 */
using Reelmoor.Engine.Automation;

namespace Reelmoor.Engine.Tests.Automation;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Reads_every_option()
    {
        // The seed shows that a value may begin with a dash: "-42" is read as a number, while
        // "--headless" after --data-dir counts as a missing value.
        var r = LaunchOptions.Parse(["--data-dir", "/tmp/d", "--scene", "MainMenu", "--headless", "--script", "s.txt",
            "--seed", "-42", "--frames", "90", "--screenshot", "a.png", "--report", "r.json", "--fullscreen",
            "--width", "800", "--height", "600", "--verbose"]);

        var o = Assert.IsType<LaunchOptions>(r.Options);
        Assert.Equal("/tmp/d", o.DataDirectory);
        Assert.Equal("MainMenu", o.Scene);
        Assert.True(o.Headless && o.FullScreen && o.Verbose);
        Assert.Equal("s.txt", o.ScriptPath);
        Assert.Equal(-42, o.Seed);
        Assert.Equal(90, o.Frames);
        Assert.Equal("a.png", o.ScreenshotPath);
        Assert.Equal("r.json", o.ReportPath);
        Assert.Equal((800, 600), (o.Width, o.Height));
    }

    [Fact]
    public void No_arguments_is_a_plain_windowed_run()
    {
        var o = LaunchOptions.Parse([]).Options!;
        Assert.False(o.Headless);
        // Null stands for no frame count given; it cannot be written as 0, which is refused.
        Assert.Null(o.Frames);
        Assert.Null(o.DataDirectory);
    }

    /// <summary>
    /// The first string is a piece of the expected message and the rest are the arguments. A whole
    /// number can still be out of range: 0 and -3 are too low for --frames, and 99999 is too high
    /// for --width.
    /// </summary>
    [Theory]
    [InlineData("Unknown option", "--fly")]
    [InlineData("Unexpected argument", "MainMenu")]
    [InlineData("--frames needs a whole number", "--frames", "0")]
    [InlineData("--frames needs a whole number", "--frames", "1.5")]
    [InlineData("--frames needs a whole number", "--frames", "-3")]
    [InlineData("--width needs a whole number", "--width", "99999")]
    [InlineData("--seed needs a whole number", "--seed", "abc")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--data-dir needs a value", "--data-dir", "--headless")]
    [InlineData("--data-dir needs a value that is not empty", "--data-dir", " ")]
    [InlineData("more than once", "--frames", "2", "--frames", "3")]
    public void A_bad_option_or_value_names_the_problem(string problem, params string[] args)
    {
        var r = LaunchOptions.Parse(args);

        Assert.False(r.IsValid);
        Assert.Contains(problem, r.Error);
    }

    [Fact]
    public void Help_is_an_option_not_an_error()
    {
        // Asking for help gives options with a flag set, so a caller has to look at ShowHelp
        // before starting a run.
        Assert.True(LaunchOptions.Parse(["--help"]).Options!.ShowHelp);
        Assert.Contains("--report PATH", LaunchOptions.Usage);
    }
}
