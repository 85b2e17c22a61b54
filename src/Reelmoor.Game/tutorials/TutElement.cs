using Reelmoor.Engine.Core;

namespace Reelmoor.Game.tutorials;

/// One step of a scripted tutorial, in the order of play.
public sealed class TutElement
{
    /// The interface piece the step shows (arrow, highlight, marker).
    public SceneObject? UIElement;
    public string MSGText = "";
    public float waitAtStart;
    public float waitForMSG;
    /// True: move on as soon as the action is done. False: wait until a trigger volume sets it.
    public bool AutoContinue = true;
    public GameEvent OnStart { get; } = new();
    public GameEvent OnComplete { get; } = new();
}
