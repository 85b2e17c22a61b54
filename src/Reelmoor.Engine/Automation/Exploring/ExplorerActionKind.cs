using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Automation.Exploring;

/// What the explorer does in one step, as checks see it.
public enum ExplorerActionKind { Press, DoublePress, Hold, Drag, Swipe, Key, Wait, Launch }
