using Reelmoor.Engine.Core;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.fishing;

/// The pause screen's settings: the volumes and the way into the settings screen's pages. Its
/// card takes the pause card's place while open; Back or Escape returns to the pause card.
public sealed class PauseSettings : Component
{
    public SceneObject? pauseCard, settingsCard;
    public SettingsTabs? screen;

    public bool IsOpen => settingsCard != null && settingsCard.ActiveSelf;

    public void Open()
    {
        pauseCard?.SetActive(false);
        settingsCard?.SetActive(true);
    }

    public void Back()
    {
        settingsCard?.SetActive(false);
        pauseCard?.SetActive(true);
    }

    /// Escape (or the pause key) while paused: the settings screen answers it first, then this card;
    /// false leaves it to the pause itself.
    public bool TakeEscape()
    {
        if (screen != null && (screen.IsOpen || screen.ClosedFrame == Clock.FrameCount)) return true;
        if (!IsOpen) return false;
        Back();
        return true;
    }

    // However the pause ends, the next one opens on its own card.
    protected override void OnDisable()
    {
        screen?.Close();
        Back();
    }
}
