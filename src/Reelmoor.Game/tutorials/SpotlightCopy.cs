using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

/// The first-time guides' spotlight: a copy of a button drawn over the dimmed screen.
internal static class SpotlightCopy
{
    /// Makes the copy look like the target button (size, picture, label) and press it: a press on
    /// the copy raises the real button's click.
    public static void Mimic(SceneObject copy, Button target)
    {
        var copyRect = copy.Get<UIRect>();
        var targetRect = target.Get<UIRect>();
        if (copyRect != null && targetRect != null) copyRect.Size = targetRect.Size;
        var copyImage = copy.Get<Image>();
        var targetImage = target.Get<Image>();
        if (copyImage != null && targetImage != null)
        {
            copyImage.Sprite = targetImage.Sprite;
            copyImage.Colour = targetImage.Colour;
            copyImage.CornerRadius = targetImage.CornerRadius;
        }
        var copyLabel = copy.GetInChildren<Label>(includeHidden: true);
        if (copyLabel != null) copyLabel.Text = target.LabelText;

        // The target's icon, and the dark disc under it on a light face, come along, with the
        // label beside them as on the button: without them Play or Keep in Tank looks unfinished.
        var from = target.Owner;
        bool hasIcon = from.FindChild(from.Name + " Icon") != null;
        if (hasIcon && copy.FindChild(copy.Name + " Icon") == null)
            foreach (var suffix in new[] { " IconBadge", " Icon" })
            {
                var o = copy.Scene.Create(copy.Name + suffix, copy);
                o.Add<UIRect>();
                o.Add<Image>().RaycastTarget = false;
            }
        CopyPicture(copy, from, " IconBadge");
        CopyPicture(copy, from, " Icon");
        if (copyLabel?.Owner.Get<UIRect>() is { } labelRect)
            labelRect.Margins = from.FindChild(from.Name + " Label")?.Get<UIRect>()?.Margins ?? Vector4.Zero;

        var copyButton = copy.Get<Button>();
        if (copyButton != null)
        {
            copyButton.OnClick.Clear();
            copyButton.OnClick.Add(target.OnClick.Raise);
        }
    }

    private static void CopyPicture(SceneObject copy, SceneObject target, string suffix)
    {
        var to = copy.FindChild(copy.Name + suffix);
        if (to == null) return;
        var from = target.FindChild(target.Name + suffix);
        if (from?.Get<Image>() is not { } image || from.Get<UIRect>() is not { } rect || !from.ActiveSelf) { to.SetActive(false); return; }
        to.SetActive(true);
        var r = to.Get<UIRect>()!;
        r.Anchor = rect.Anchor;
        r.Pivot = rect.Pivot;
        r.AnchoredPosition = rect.AnchoredPosition;
        r.Size = rect.Size;
        var i = to.Get<Image>()!;
        i.Sprite = image.Sprite;
        i.Colour = image.Colour;
    }
}
