using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Automation;

/// The game's own script commands, handed to the parser and the runner by the host.
public sealed class ScriptExtensions
{
    private readonly Dictionary<string, ScriptExtension> byVerb = new(StringComparer.OrdinalIgnoreCase);

    public ScriptExtensions Add(ScriptExtension extension)
    {
        byVerb[extension.Verb] = extension;
        return this;
    }

    public bool TryGet(string verb, out ScriptExtension extension) => byVerb.TryGetValue(verb, out extension!);

    public IEnumerable<ScriptExtension> All => byVerb.Values;
}
