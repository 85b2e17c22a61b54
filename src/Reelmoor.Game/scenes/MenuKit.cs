using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.scenes;

/// Builders' shorthand for the fishing menu's dialogs: a shaded backdrop with a card that pops in.
public static class MenuKit
{
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// Where the currency bar (pills and their captions) ends, and where the row under it ends
    /// (the menu's icons, a page's header): a dialog's card stays below what is on screen.
    public const float BelowCurrencyBar = 104, BelowIconRow = 168;
    /// The gap a card keeps to the bottom of the canvas.
    public const float BottomGap = 8;

    /// A hidden modal: the root fades, the card pops (its tween has the id "1"). The card is centred
    /// in the band from `clearTop` to the bottom of the canvas, so it never lies over the bar above it.
    public static (SceneObject root, SceneObject card) Modal(SceneObject parent, string name, Vector2 size, string title,
        Action? onClose = null, Colour? titleColour = null, float clearTop = BelowIconRow)
    {
        var root = UiKit.Fill(parent, name, Palette.Shade);
        root.Add<PanelTween>(t => { t.id = "fade"; t.Motion = PanelMotion.Fade; t.Seconds = 0.25f; });
        // Solid: a see-through card lets the cards and prices under the shade read through its face.
        var card = UiKit.Panel(root, name + " Card", UiKit.Center, new Vector2(0, (clearTop - BottomGap) / 2), size, Palette.PanelSolid);
        card.Add<PanelTween>(t => { t.id = "1"; t.Motion = PanelMotion.Pop; });
        UiKit.Text(card, name + " Title", title, UiKit.Top, new Vector2(0, 40), new Vector2(size.X - 120, 50), 34,
            titleColour ?? Palette.Sun, bold: true);
        var close = UiKit.IconButton(card, name + " Close", "icon:close", UiKit.TopRight, new Vector2(-40, 40), 56, colour: Palette.Danger);
        close.OnClick.Add(() => PanelTween.CloseOn(root));
        if (onClose != null) close.OnClick.Add(onClose);
        root.SetActive(false);
        return (root, card);
    }

    /// A full-screen page that slides up into view (island list, mission list, shops).
    public static SceneObject Page(SceneObject parent, string name, string title, Action onBack)
    {
        var root = UiKit.Group(parent, name);
        root.Add<PanelTween>(t => { t.id = "1"; t.Motion = PanelMotion.SlideUp; t.Seconds = 0.4f; t.SlideDistance = 80; });
        // An invisible floor under the page's cards: what lies beneath the page (the menu, a screen
        // it was opened from) takes no presses through it. The currency bar above stays pressable.
        var floor = UiKit.Fill(root, name + " Floor", Colour.Clear);
        floor.Get<UIRect>()!.Margins = new Vector4(0, 84, 0, 0);
        // Header and back button share the row under the currency bar, clear of it and of the page's cards.
        UiKit.Panel(root, name + " Header", UiKit.Top, new Vector2(0, 94), new Vector2(620, 70), Palette.Deep);
        UiKit.Text(root, name + " Title", title, UiKit.Top, new Vector2(0, 99), new Vector2(600, 60), 38, Palette.Foam, bold: true);
        UiKit.IconButton(root, name + " Back", "icon:back", UiKit.TopLeft, new Vector2(40, 97), 64, onBack, Palette.Lake);
        root.SetActive(false);
        return root;
    }

    /// An icon and a number in a pill (the currency bar).
    /// A currency pill; the caption under it names the currency (the hub's kite coins are another one).
    public static Label Pill(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position, Action? onPlus = null,
        string? caption = null, Colour? iconColour = null)
    {
        var pill = UiKit.Panel(parent, name, anchor, position, new Vector2(190, 50), Palette.PanelFill, corner: 25);
        if (caption != null)
            UiKit.Text(pill, name + " Caption", caption, UiKit.Bottom, new Vector2(0, 22), new Vector2(190, 20), 16, Palette.TextDim, bold: true);
        var i = UiKit.Picture(pill, name + " Icon", icon, new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(36, 36), iconColour);
        i.Owner.Get<UIRect>()!.Pivot = UiKit.Center;
        // The number has the room between the icon and the plus button (or the pill's end): a
        // long figure shrinks in it rather than running under either.
        var label = UiKit.Text(pill, name + " Value", "0", UiKit.Center, new Vector2(onPlus != null ? -9 : 21, 0),
            new Vector2(onPlus != null ? 72 : 132, 44), 26, Palette.Foam, bold: true);
        if (onPlus != null)
            UiKit.IconButton(pill, name + " Plus", "icon:advert", new Vector2(1, 0.5f), new Vector2(-26, 0), 40, onPlus, Palette.Leaf);
        return label;
    }

    /// The music and effects rows of a settings card (icon, caption, slider), the first row at
    /// top; object names start with prefix.
    public static (Slider music, Slider sound) VolumeRows(SceneObject card, string prefix, float top)
    {
        Slider Row(string what, string icon, string caption, float y)
        {
            UiKit.Picture(card, prefix + what + "Icon", icon, UiKit.Top, new Vector2(-250, y), new Vector2(48, 48));
            UiKit.Text(card, prefix + what + "Caption", caption, UiKit.Top, new Vector2(-150, y + 4), new Vector2(120, 40), 26, Palette.Foam, TextAlign.Left);
            return UiKit.Slider(card, prefix + what + "Slider", UiKit.Top, new Vector2(110, y + 10), new Vector2(320, 28), 0, 1, 1);
        }
        return (Row("Music", "icon:music", "Music", top), Row("Sound", "icon:sound", "Effects", top + 62));
    }
}
