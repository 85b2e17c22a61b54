using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.scenes;

/// The loading bar group used by the loader and the consent screen: a turning reel, a caption
/// and a bar, hidden until it runs.
public static class LoadingBar
{
    public static loadingSliderAnim Build(SceneObject parent, string caption)
    {
        var group = UiKit.Group(parent, "LoadingBar", UiKit.Bottom, new Vector2(0, -70), new Vector2(560, 120));
        var logo = UiKit.Picture(group, "LoadingLogo", "icon:reel", UiKit.Center, new Vector2(-250, -8), new Vector2(56, 56), Palette.Sun);
        UiKit.Text(group, "LoadingCaption", caption, UiKit.Center, new Vector2(30, -28), new Vector2(480, 36), 24, Palette.TextDim);
        var slider = UiKit.Slider(group, "LoadingSlider", UiKit.Center, new Vector2(30, 16), new Vector2(480, 18));
        slider.Interactable = false;
        slider.ShowHandle = false;
        slider.FillColour = Palette.Sun;
        var anim = group.Add<loadingSliderAnim>();
        anim.loadingSlider = slider;
        anim.logo = logo.Owner;
        anim.barGroup = group;
        group.SetActive(false);
        return anim;
    }
}
