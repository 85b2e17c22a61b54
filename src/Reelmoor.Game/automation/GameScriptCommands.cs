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

    private static (string sender, string text) SplitSender(string args)
    {
        args = args.Trim();
        int space = args.IndexOf(' ');
        return space < 0 ? (args, "") : (args[..space], args[(space + 1)..].Trim().Trim('"'));
    }
}
