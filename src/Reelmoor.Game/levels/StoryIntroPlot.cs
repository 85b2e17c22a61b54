using Reelmoor.Engine.Core;

namespace Reelmoor.Game.levels;

/// Shows the story teller once per installation.
public sealed class StoryIntroPlot : Component
{
    public const string ToldKey = "ToldStory";

    public SceneObject? storyTellerPlot;
    /// Raised when the story teller is shown (the component's own start hook has the plain name).
    public GameEvent OnStartEvent { get; } = new();

    protected override void OnStart()
    {
        if (Runtime.Prefs.HasKey(ToldKey)) return;
        Runtime.Prefs.SetInt(ToldKey, 1);
        Runtime.Prefs.Save();
        storyTellerPlot?.SetActive(true);
        OnStartEvent.Raise();
    }
}
