using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.tutorials;

/// Hint pages built from a component's own children: one shown at a time.
internal static class PanelPager
{
    public static SceneObject[] Build(SceneObject owner)
    {
        var pages = owner.Children.ToArray();
        foreach (var p in pages) p.SetActive(false);
        if (pages.Length > 0) pages[0].SetActive(true);
        return pages;
    }

    public static void Show(SceneObject[] pages, int val)
    {
        foreach (var p in pages) p.SetActive(false);
        if (val >= 0 && val < pages.Length) pages[val].SetActive(true);
    }
}
