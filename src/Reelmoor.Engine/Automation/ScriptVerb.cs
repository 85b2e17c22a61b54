using System.Numerics;
using Reelmoor.Engine.Input;

namespace Reelmoor.Engine.Automation;

public enum ScriptVerb
{
    Wait, Frames, Click, Hold, Release, Tap, Drag, Swipe, Key, KeyDown, KeyUp,
    ExpectScene, ExpectShown, ExpectHidden, ExpectPref, ExpectSave, ExpectLog, Screenshot,
    /// A command the game added (Text: its verb, Value: its arguments).
    Extension,
}
