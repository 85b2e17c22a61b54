using Reelmoor.Engine.UI;

namespace Reelmoor.Game.Tests.screens;

/// A flat icon on a button reads only in a colour apart from what it sits on, and light enough
/// that its darker inner marks (the coin's ring, the advert's play mark) still show: a navy coin
/// or a white one on the yellow face both read as a blank token. Labels likewise stand out from
/// their faces.
[Collection("GameStatics")]
public class ButtonIconTests
{
    public static TheoryData<string> SceneNames() => new(LayoutSweep.Scenes());

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_button_icon_stands_out_from_what_it_sits_on(string scene)
    {
        using var game = new GameHarness(startScene: scene);
        game.RunFor(1);
        var faults = new List<string>();
        foreach (var o in game.Runtime.AllObjects(includeHidden: true))
        {
            if (o.Get<Button>() == null || o.Get<Image>() is not { } face) continue;
            var icon = o.FindChild(o.Name + " Icon")?.Get<Image>();
            // Pictures the game draws in their own colours (fish, tank, kite) are not flat icons.
            if (icon?.Sprite is not { } sprite || !sprite.StartsWith("icon:", StringComparison.Ordinal)
                || game.Runtime.SpriteLooks.TryGet(sprite, out _)) continue;
            var behind = o.FindChild(o.Name + " IconBadge")?.Get<Image>()?.Colour ?? face.Colour;
            double contrast = Contrast(icon.Colour, behind);
            // The coin and the advert are told by their darker inner marks: a dark one loses them.
            bool marked = sprite is "icon:gold" or "icon:advert";
            if (contrast < 1.8 || (marked && Luminance(icon.Colour) < 0.25))
                faults.Add($"{o.Name} ({sprite}): contrast {contrast:0.0} on its backing, icon luminance {Luminance(icon.Colour):0.00}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_button_label_stands_out_from_its_face(string scene)
    {
        using var game = new GameHarness(startScene: scene);
        game.RunFor(1);
        var faults = new List<string>();
        foreach (var o in game.Runtime.AllObjects(includeHidden: true))
        {
            if (o.Get<Button>() == null || o.Get<Image>() is not { Sprite: "panel" or "circle" } face) continue;
            if (o.FindChild(o.Name + " Label")?.Get<Label>() is not { Text.Length: > 0 } label) continue;
            double contrast = Contrast(label.Colour, face.Colour);
            if (contrast < 1.8) faults.Add($"{o.Name} \"{label.Text}\": contrast {contrast:0.0} on its face");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static double Luminance(Colour c)
    {
        static double Channel(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
    }

    private static double Contrast(Colour a, Colour b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }
}
