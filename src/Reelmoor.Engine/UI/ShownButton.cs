using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// A button as a script or a report sees it.
public readonly record struct ShownButton(string Name, string Label, bool Interactable);
