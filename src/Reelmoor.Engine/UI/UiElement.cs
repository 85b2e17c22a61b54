using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// One object of a shown canvas tree as the pointer sees it this frame.
internal struct UiElement
{
    public SceneObject Obj;
    public UIRect? Rect;
    public bool TakesTouches;
    public bool Visible;
    public bool PassesTouches;
    public bool HasClip;
    public Rect Clip;
}
