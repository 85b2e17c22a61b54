/*
 * Lays out the snake arena's menu around one SettingStatus component on the canvas. The skin,
 * control, badge and play buttons pass their own object names to its Selected method, while the
 * back button switches scene directly. SettingStatus is added before the buttons because their
 * handlers capture it, and it receives the nickname field and the three button arrays as the rows
 * are finished. Tick gives each choice button a hidden check mark.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.levels;
using Reelmoor.Game.snake;

namespace Reelmoor.Game.scenes;

/// "Menu": the snake arena's menu: nickname, skins, control schemes, the result texts, play.
public static class SnakeMenuScene
{
    /// <summary>
    /// WormholdScene clears its camera to this colour too, so a change here also shows in the
    /// arena.
    /// </summary>
    public static readonly Colour Backdrop = Colour.Hex(0x0B2A2F);

    public static void Build(Scene scene)
    {
        scene.Create("MenuCamera").Add<Camera>().ClearColour = Backdrop;
        var ui = UiKit.Canvas(scene, "SnakeMenuCanvas");
        ui.Add<ButtonSounds>();
        UiKit.Fill(ui, "Backdrop", Backdrop);
        UiKit.Text(ui, "Title", "WORMHOLD", UiKit.Top, new Vector2(0, 40), new Vector2(800, 100), 84, Palette.Sun, bold: true);
        UiKit.Text(ui, "Subtitle", "the snake arena", UiKit.Top, new Vector2(0, 135), new Vector2(800, 40), 28, Palette.TextDim);

        // The two decorations that the "removeAds" choice picks between.
        var plain = UiKit.Picture(ui, "PlainBadge", "icon:star", UiKit.Top, new Vector2(-330, 55), new Vector2(70, 70), Palette.Foam);
        plain.Owner.Tag = Tags.Show;
        var fancy = UiKit.Picture(ui, "FancyBadge", "icon:trophy", UiKit.Top, new Vector2(330, 55), new Vector2(70, 70), Palette.Sun);
        fancy.Owner.Tag = Tags.Remove;

        var settings = ui.Add<SettingStatus>();

        // On the 720-high canvas the card runs from y 199 to 529, between the subtitle's end at
        // 175 and the "final" line's start at 534.
        var card = UiKit.Panel(ui, "SettingsCard", UiKit.Center, new Vector2(0, 4), new Vector2(720, 330));   // clear of the subtitle
        // The 7 centres a 36-high caption on its 50-high control: (50 - 36) / 2. The rows below
        // repeat it, 75 apart.
        UiKit.Text(card, "NicknameCaption", "Nickname", UiKit.TopLeft, new Vector2(40, 40 + 7), new Vector2(160, 36), 24, Palette.TextDim, TextAlign.Left);
        var nick = UiKit.Panel(card, "Nickname", UiKit.Top, new Vector2(80, 40), new Vector2(380, 50), Palette.Deep, corner: 14);
        var field = nick.Add<InputField>();
        field.Placeholder = "Your nickname";
        field.CharacterLimit = 16;
        settings.input = field;

        var skins = new SceneObject?[3];
        var controls = new SceneObject?[3];
        UiKit.Text(card, "SkinCaption", "Skin", UiKit.TopLeft, new Vector2(40, 115 + 7), new Vector2(160, 36), 24, Palette.TextDim, TextAlign.Left);
        for (int i = 0; i < 3; i++)
        {
            // Declared inside the loop so that each handler keeps its own name; a captured i would
            // be shared by the three handlers and read 3 when one is pressed.
            string name = "Skin" + (i + 1);
            var b = UiKit.Button(card, name, "", UiKit.Top, new Vector2(-30 + i * 110, 115), new Vector2(90, 50),
                () => settings.Selected(name), SnakeSkin.Skins[i].A);
            UiKit.Picture(b.Owner, name + " Dot", "circle", UiKit.Center, Vector2.Zero, new Vector2(30, 30), SnakeSkin.Skins[i].B);
            skins[i] = Tick(b);
        }

        UiKit.Text(card, "ControlCaption", "Controls", UiKit.TopLeft, new Vector2(40, 190 + 7), new Vector2(160, 36), 24, Palette.TextDim, TextAlign.Left);
        for (int i = 0; i < 3; i++)
        {
            string name = "Control" + (i + 1);
            // The buttons sit at x -30, 120 and 270, 10 apart; the last ends at 340, 20 short of
            // the card's edge.
            controls[i] = Tick(UiKit.Button(card, name, "Control " + (i + 1), UiKit.Top, new Vector2(-30 + i * 150, 190), new Vector2(140, 50),
                () => settings.Selected(name), Palette.Lake, 22));
        }

        UiKit.Text(card, "BadgeCaption", "Badge", UiKit.TopLeft, new Vector2(40, 265 + 7), new Vector2(160, 36), 24, Palette.TextDim, TextAlign.Left);
        // Selected receives the object names, not the labels: "showAds" is the button that reads
        // Trophy and "removeAds" the one that reads Star.
        settings.badgeButtons =
        [
            Tick(UiKit.Button(card, "showAds", "Trophy", UiKit.Top, new Vector2(0, 265), new Vector2(140, 50), () => settings.Selected("showAds"), Palette.Lake, 22)),
            Tick(UiKit.Button(card, "removeAds", "Star", UiKit.Top, new Vector2(150, 265), new Vector2(140, 50), () => settings.Selected("removeAds"), Palette.Lake, 22)),
        ];
        settings.skinButtons = skins;
        settings.controlButtons = controls;

        // No reference to this label or the next is passed on, so the object names are the handle
        // left for finding them.
        UiKit.Text(ui, "final", "", UiKit.Bottom, new Vector2(0, -150), new Vector2(900, 36), 24, Palette.Foam);
        UiKit.Text(ui, "bst", "", UiKit.Bottom, new Vector2(0, -115), new Vector2(900, 36), 24, Palette.Sun);

        UiKit.Button(ui, "PlayWithAI", "Play", UiKit.Bottom, new Vector2(-130, -25), new Vector2(240, 76), () => settings.Selected("PlayWithAI"), Palette.Leaf, 34);
        UiKit.Button(ui, "PlayOnline", "Quick Play", UiKit.Bottom, new Vector2(130, -25), new Vector2(240, 76), () => settings.Selected("PlayOnline"), Palette.Coral, 30);
        UiKit.IconButton(ui, "Back", "icon:back", UiKit.TopLeft, new Vector2(60, 60), onClick: () => SceneSwitch.To(scene.Runtime, SceneNames.MainMenuManager));

        ui.Add<ShowScore>();
    }

    // A small tick on the button's top-right corner: shown on the chosen one of its row.
    private static SceneObject Tick(Button button)
    {
        var b = button.Owner;
        var disc = UiKit.Picture(b, b.Name + " Tick", "circle", UiKit.TopRight, new Vector2(6, -8), new Vector2(26, 26), Palette.Deep);
        UiKit.Picture(disc.Owner, b.Name + " Tick Mark", "icon:check", UiKit.Center, Vector2.Zero, new Vector2(18, 18), Palette.Sun);
        // The mark is a child of the disc, so switching the disc hides or shows both; the caller
        // gets the button's object back, not the disc.
        disc.Owner.SetActive(false);
        return b;
    }
}
