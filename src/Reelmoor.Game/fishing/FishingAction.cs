using Reelmoor.Engine.Core;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.fishing;

/// The fishing run's actions, as the prompts name them.
public enum FishingAction { Cast, Reel, Leap, PowerUp, Camera, Pause }
