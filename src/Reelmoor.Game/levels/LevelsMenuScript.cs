/*
 * Handles the buttons of a small main menu: most play a click and then quit, close the exit dialog
 * or open a link, while the gear button goes straight to its scene.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.levels;

/// The level framework's small main menu: the exit dialog, the maker's other apps, the gear screen.
public sealed class LevelsMenuScript : Component
{
    public SceneObject? ExitBG;
    public SceneObject? LevelSelection;

    protected override void OnEnable()
    {
        ExitBG?.SetActive(false);
        LevelSelection?.SetActive(false);
    }

    /// <summary>
    /// Climbs to the topmost parent and plays the sound found there, so the buttons share one
    /// AudioSource; without one the click is silent.
    /// </summary>
    private void Click()
    {
        var root = Owner;
        while (root.Parent != null) root = root.Parent;
        root.Get<AudioSource>()?.PlayOneShot();
    }

    public void Yes_Exit_Button()
    {
        Click();
        Runtime.Platform.Quit();
    }

    public void No_Exit_Button()
    {
        Click();
        ExitBG?.SetActive(false);
    }

    public void MoreApps()
    {
        Click();
        Runtime.Platform.OpenLink(ProductLinks.Current.DeveloperPage);
    }

    public void Play() => Click();

    public void ComboSettingBtnPress() => SceneSwitch.To(Runtime, SceneNames.ComboSelection);
}
