/*
 * Tells HookList.Run which hook to call; its switch treats anything but PhysicsStep and Update as
 * LateUpdate.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Platform;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.Storage;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Core;

internal enum HookPhase { PhysicsStep, Update, LateUpdate }
