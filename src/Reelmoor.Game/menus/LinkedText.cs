using Reelmoor.Engine.Core;

namespace Reelmoor.Game.menus;

/// A text whose named links can be tapped; reports the tapped link's name.
public sealed class LinkedText : Component
{
    public event Action<string>? OnLinkTapped;

    public void Tap(string linkName) => OnLinkTapped?.Invoke(linkName);
}
