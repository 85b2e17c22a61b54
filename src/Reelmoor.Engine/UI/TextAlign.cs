/*
 * Selects whether each label line starts, centres or ends in its box.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

public enum TextAlign { Left, Center, Right }
