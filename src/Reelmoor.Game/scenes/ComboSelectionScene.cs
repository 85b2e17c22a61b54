/*
 * Builds the gear screen from a small table of three combos, one card per row. Pressing a card
 * passes its row index to the ComboSelection component, which also receives the card images in the
 * same order. The Done button calls the component's Back.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.scenes;

/// "ComboSelection": the level menu's gear screen: one of three line-and-lure combos.
public static class ComboSelectionScene
{
    public static void Build(Scene scene)
    {
        HarbourBackdrop.Build(scene);
        var ui = UiKit.Canvas(scene, "ComboCanvas");
        ui.Add<ButtonSounds>();
        UiKit.Fill(ui, "Shade", Palette.Shade);
        UiKit.Text(ui, "Title", "Choose your gear combo", UiKit.Top, new Vector2(0, 90), new Vector2(800, 70), 46, Palette.Sun, bold: true);
        // Created before the cards because their click actions call it.
        var combo = ui.Add<ComboSelection>();
        (string Name, string Detail, string Icon)[] combos =
        {
            ("Light Line", "Thin line, quick spinner:\nfast hauls, small catches", "icon:rod"),
            ("All-Rounder", "Braided line, soft lure:\na bit of everything", "icon:reel"),
            ("Heavy Tackle", "Thick line, big hook:\nslow and strong", "icon:angler"),
        };
        var cards = new Image[combos.Length];
        for (int i = 0; i < combos.Length; i++)
        {
            // A for loop has a single i shared by its lambdas, so without this copy every card
            // would call Choose(3) once the loop had ended.
            int n = i;
            var b = UiKit.Button(ui, "Combo" + (i + 1), "", UiKit.Center, new Vector2(-330 + i * 330, 20), new Vector2(290, 320), () => combo.Choose(n), Palette.Deep);
            UiKit.Picture(b.Owner, "ComboIcon", combos[i].Icon, UiKit.Top, new Vector2(0, 80), new Vector2(96, 96));
            UiKit.Text(b.Owner, "ComboName", combos[i].Name, UiKit.Top, new Vector2(0, 170), new Vector2(270, 44), 30, Palette.Foam, bold: true);
            UiKit.Text(b.Owner, "ComboDetail", combos[i].Detail, UiKit.Top, new Vector2(0, 240), new Vector2(270, 80), 20, Palette.TextDim);
            // Keeps the card's own background image, not its icon. Index i here must match the
            // number the card passes to Choose.
            cards[i] = b.Owner.Get<Image>()!;
        }
        combo.Cards = cards;
        UiKit.Button(ui, "Done", "Done", UiKit.Bottom, new Vector2(0, -80), new Vector2(240, 70), combo.Back, Palette.Leaf, 30);
    }
}
