/*
 * Bit flags that HookTable combines to record which optional hooks a component type overrides.
 */
using System.Reflection;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Time;

namespace Reelmoor.Engine.Core;

[Flags]
internal enum ComponentHooks
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,
    AppPause = 8,
    Contacts = 16,
}
