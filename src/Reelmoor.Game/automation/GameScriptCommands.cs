using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.automation;

/// The script commands this game adds to the engine's script language.
public static class GameScriptCommands
{
    public static ScriptExtensions Create()
    {
        var extensions = new ScriptExtensions();
        extensions.Add(Push);
        extensions.Add(AutoReel.Command);
        extensions.Add(KeepSaving.Command);
        foreach (var pad in PadCommands.All) extensions.Add(pad);
        return extensions;
    }

    /// push SENDER TEXT: a push message arrives, as from the messaging service.
    private static readonly ScriptExtension Push = new()
    {
        Verb = "push",
        Usage = "push SENDER TEXT",
        Check = args => SplitSender(args).sender.Length == 0 ? "push needs a sender and a text" : null,
        Run = PushMessage,
    };

    private static IEnumerable<string?> PushMessage(Runtime runtime, string args)
    {
        var (sender, text) = SplitSender(args);
        StandInServices.Of(runtime).Push.Deliver(sender, text);
        yield return null;
    }

    /// The sender is the first word or a quoted text ("Harbour Master"); the rest is the message,
    /// its surrounding quotes removed.
    internal static (string sender, string text) SplitSender(string args)
    {
        args = args.Trim();
        string sender, rest;
        if (args.StartsWith('"'))
        {
            int close = args.IndexOf('"', 1);
            if (close < 0) return (args[1..].Trim(), "");
            sender = args[1..close];
            rest = args[(close + 1)..];
        }
        else
        {
            int space = args.IndexOfAny([' ', '\t']);
            sender = space < 0 ? args : args[..space];
            rest = space < 0 ? "" : args[(space + 1)..];
        }
        rest = rest.Trim();
        if (rest.Length >= 2 && rest[0] == '"' && rest[^1] == '"') rest = rest[1..^1];
        return (sender.Trim(), rest);
    }
}
