/*
 * Passes the quit request straight to the platform, without asking first.
 */
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.flow;

/// The quit button.
public sealed class QuitGame : Component
{
    public void Quit() => Runtime.Platform.Quit();
}
