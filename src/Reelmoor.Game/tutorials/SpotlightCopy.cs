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

        var copyButton = copy.Get<Button>();
        if (copyButton != null)
        {
            copyButton.OnClick.Clear();
            copyButton.OnClick.Add(target.OnClick.Raise);
        }
    }
}
