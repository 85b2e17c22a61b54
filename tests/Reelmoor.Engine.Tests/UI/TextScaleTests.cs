using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tests.UI;

public class TextScaleTests
{
    private static readonly List<(string text, float width)> Scratch = new();

    [Theory]
    [InlineData("OK", 200, 60, 20, 1.3f, 26)]                         // room to spare: the full step
    [InlineData("OK", 200, 22, 20, 1.3f, 22)]                         // a short box: grows until it fills the height
    [InlineData("Pick an island and a mission", 300, 30, 24, 1.3f, 24)]  // would wrap onto a second line: stays
    [InlineData("Cast", 200, 60, 20, 1f, 20)]                         // the designed size
    [InlineData("", 200, 60, 20, 1.3f, 20)]
    public void Larger_text_grows_only_as_far_as_its_box_allows(string text, float w, float h, float size, float scale, float expected)
    {
        Assert.Equal(expected, TextMetrics.Grown(text, w, h, size, scale, bold: false, Scratch), 0);
    }

    [Theory]
    [InlineData(1.15f, 1.15f)]
    [InlineData(9f, 1.5f)]
    [InlineData(0.2f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void The_text_scale_stays_within_what_layouts_can_take(float asked, float kept)
    {
        using var game = TestRuntime.Start();
        game.Runtime.Ui.TextScale = asked;
        Assert.Equal(kept, game.Runtime.Ui.TextScale);
    }
}
