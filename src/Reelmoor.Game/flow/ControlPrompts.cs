using System.Text;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.flow;

/// Prompt texts that name the player's own controls: "{Reel}" in a text becomes the key bound
/// to Reel ("R", "Space"...) or, when the controller was used last, its button ("RT").
public static class ControlPrompts
{
    /// Fill for a label that asks every frame: the text is made again only when a binding or
    /// the device used last changed, not a new string a frame.
    public static Func<Runtime, string> Cached(string template)
    {
        int version = -1;
        var device = default(Engine.Input.InputDevice);
        string text = "";
        return runtime =>
        {
            var input = runtime.Input;
            if (version != input.Actions.Version || device != input.LastDevice)
            {
                version = input.Actions.Version;
                device = input.LastDevice;
                text = Fill(runtime, template);
            }
            return text;
        };
    }

    public static string Fill(Runtime runtime, string template)
    {
        if (template.IndexOf('{') < 0) return template;
        var actions = runtime.Input.Actions;
        var sb = new StringBuilder(template.Length + 8);
        int i = 0;
        while (i < template.Length)
        {
            int open = template.IndexOf('{', i);
            int close = open < 0 ? -1 : template.IndexOf('}', open + 1);
            if (open < 0 || close < 0) { sb.Append(template, i, template.Length - i); break; }
            sb.Append(template, i, open - i);
            string name = template.Substring(open + 1, close - open - 1);
            if (actions.IsDefined(name))
            {
                string control = actions.PromptFor(name);
                sb.Append(control.Length > 0 ? control : "-");
            }
            else sb.Append(template, open, close - open + 1);   // not an action: left as written
            i = close + 1;
        }
        return sb.ToString();
    }
}
