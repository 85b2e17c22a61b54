using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.flow;

/// The display and assist pages: on/off switches and one-of-several choices, each showing its
/// current state (lit when chosen) and calling its setter when pressed.
public sealed class ChoicePanel : Component
{
    public sealed class Choice
    {
        public required Button Button;
        public required Func<bool> IsOn;
        public required Action Press;
        /// For a switch: the label shows "On" or "Off".
        public bool IsSwitch;
    }

    public List<Choice> choices = new();
    public Colour on = Colour.Hex(0x57C27A), off = Colour.Hex(0x16324F);

    public void Add(Button button, Func<bool> isOn, Action press, bool isSwitch = false)
    {
        var c = new Choice { Button = button, IsOn = isOn, Press = press, IsSwitch = isSwitch };
        choices.Add(c);
        button.OnClick.Add(() => { c.Press(); Refresh(); });
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        foreach (var c in choices)
        {
            bool lit = c.IsOn();
            if (c.Button.Owner.Get<Image>() is { } img) img.Colour = lit ? on : off;
            if (c.IsSwitch && c.Button.Owner.GetInChildren<Label>() is { } l)
            {
                string text = lit ? "On" : "Off";
                if (l.Text != text) l.Text = text;
            }
        }
    }
}
