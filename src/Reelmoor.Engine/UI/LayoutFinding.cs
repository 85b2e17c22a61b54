using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// One thing a player would see wrong on the screen.
public readonly record struct LayoutFinding(LayoutFault Fault, string Where, string Text, string Detail)
{
    public override string ToString() => $"{Fault}: \"{Text}\" ({Where}) {Detail}";
}
