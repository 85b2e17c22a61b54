using Reelmoor.Engine.Core;

namespace Reelmoor.Game.menus;

/// One named link of a text with links.
public sealed class HyperLinkDetails
{
    public string hyperlinkName = "";
    public string hyperlinkURL = "";
}
