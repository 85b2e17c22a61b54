namespace Reelmoor.Engine.Core;

/// Events are copied with their wiring when a template object is copied; the copier passes
/// each wired action through `remap`, which points actions on the template's parts at the copy's.
public interface IWiredEvent
{
    object CopyWiring(Func<Delegate, Delegate> remap);
}
