/*
 * Builds small screens and checks which layout faults LayoutCheck reports for them. Each named
 * case adds its objects to a common card with a title, one frame is run, and the findings are
 * compared with the fault the case expects. The last two tests call TextMetrics directly, for text
 * width and for wrapping, and need no runtime.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tests.UI;

public class LayoutCheckTests
{
    /// A card with a title at the top of the screen and whatever a case adds.
    private static List<LayoutFinding> Check(Action<UiTestCanvas, SceneObject> build)
    {
        // The runtime is disposed on return; only the list of findings leaves this method.
        using var game = TestRuntime.Start();
        var ui = new UiTestCanvas(game);
        var card = ui.Place("Card", 100, 100, 400, 200);
        card.Add<Image>().Colour = Colour.Hex(0x1B2A41);
        // A child's place is relative to its parent: with the card at 100, 100 the title covers x
        // 120 to 480 and y 120 to 160 on screen. Cases that aim at the title without a parent rely
        // on these numbers.
        var title = ui.Place("Title", 20, 20, 360, 40, card);
        title.Add<Label>(l => { l.Text = "Harbour cleared"; l.FontSize = 28; });
        build(ui, card);
        game.RunFrames(1);
        return LayoutCheck.Run(game.Runtime);
    }

    private static void Text(UiTestCanvas ui, string name, string text, float x, float y, float w, float h, SceneObject? parent = null, float size = 28) =>
        ui.Place(name, x, y, w, h, parent).Add<Label>(l => { l.Text = text; l.FontSize = size; });

    /// <summary>
    /// A null fault means nothing at all may be found. Entries are assigned by key, so a repeated
    /// name would silently replace the earlier case. The coin and badge cases differ in cover: the
    /// coin spans x 50 to 90 of a figure box from 40 to 160, the badge spans 20 to 380 and holds
    /// all of it.
    /// </summary>
    private static readonly Dictionary<string, (Action<UiTestCanvas, SceneObject> build, LayoutFault? expected)> Cases = new()
    {
        ["clean card"] = ((_, _) => { }, null),
        ["two lines in a one-line box"] = ((ui, card) => Text(ui, "Body", "Not enough coins to unlock this tank yet", 20, 80, 200, 32, card), LayoutFault.Clipped),
        ["half off the screen"] = ((ui, _) => Text(ui, "Edge", "Boost", 1240, 600, 120, 40), LayoutFault.Clipped),
        ["parked wholly off the screen"] = ((ui, _) => Text(ui, "Parked", "Boost", 1400, 600, 120, 40), null),
        ["a button over the text"] = ((ui, card) => ui.AddButton("Ok", 150, 10, 100, 60, card), LayoutFault.Overlapped),
        ["two texts on each other"] = ((ui, _) => Text(ui, "Crit", "CRITICAL!", 180, 115, 300, 40), LayoutFault.Overlapped),
        ["an icon beside the text"] = ((ui, card) => ui.Place("Gem", 340, 20, 40, 40, card).Add<Image>(), null),
        ["an icon under the start of a figure"] = ((ui, card) => { ui.Place("Coin", 50, 130, 40, 40, card).Add<Image>().Sprite = "icon:gold"; Text(ui, "Gold", "2000", 40, 130, 120, 40, card); }, LayoutFault.Overlapped),
        ["a figure on a badge that holds it"] = ((ui, card) => { ui.Place("Badge", 20, 120, 360, 60, card).Add<Image>().Sprite = "icon:gold"; Text(ui, "Count", "1 / 4", 40, 130, 120, 40, card); }, null),
        ["an opaque dialog over all of it"] = ((ui, _) => Dialog(ui, 1f), null),
        ["a faint dialog over it"] = ((ui, _) => Dialog(ui, 0.6f), LayoutFault.SeeThrough),
        ["a faint glow over the text"] = ((ui, card) => ui.Place("Glow", 0, 0, 400, 200, card).Add<Image>().Colour = Colour.White.WithAlpha(0.2f), null),
    };

    private static void Dialog(UiTestCanvas ui, float alpha)
    {
        // Spans 50 to 650 by 50 to 450, so it covers the whole card. Whether the card's text shows
        // through depends on alpha alone.
        var d = ui.Place("Dialog", 50, 50, 600, 400);
        d.Add<Image>().Colour = Colour.Hex(0x22334A, alpha);
        Text(ui, "Question", "Leave the harbour?", 20, 20, 560, 40, d);
    }

    /// <summary>
    /// Only the names go to the theory; the test looks up the build action by name.
    /// </summary>
    public static TheoryData<string> CaseNames() => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Finds_what_a_player_would_see_wrong(string name)
    {
        var (build, expected) = Cases[name];
        var found = Check(build);
        if (expected == null) Assert.True(found.Count == 0, $"{name}: {string.Join("; ", found)}");
        else Assert.True(found.Any(f => f.Fault == expected), $"{name}: expected {expected}, found {string.Join("; ", found)}");
    }

    /// <summary>
    /// Precision 0 rounds both sides to whole units, so 324.7 accepts any width that rounds to 325.
    /// </summary>
    [Theory]
    [InlineData("Not enough coins to unlock", 28f, false, 324.7)]
    [InlineData("Not enough coins to unlock", 28f, true, 366.7)]
    public void Measures_text_as_the_desktop_font_draws_it(string text, float size, bool bold, double width) =>
        Assert.Equal(width, TextMetrics.Width(text, size, bold), 0);

    [Fact]
    public void Wraps_to_the_box_and_shrinks_a_word_too_long_for_it()
    {
        var lines = new List<(string text, float width)>();
        float size = TextMetrics.Wrap("Tap CAST when the needle sweeps the green", 200, 20, false, lines);
        Assert.Equal(20, size);
        Assert.True(lines.Count > 1 && lines.All(l => l.width <= 200));
        // The same list is used again, and Single below holds only if Wrap drops the lines of the
        // call before.
        size = TextMetrics.Wrap("Unbelievablylongword", 150, 28, false, lines);
        Assert.True(size < 28 && lines.Single().width <= 150.5f);
    }
}
