/*
 * Lists the shading modes; Lit, declared first, is the enum's zero default.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

public enum Shading { Lit, Unlit, Water, Glass }
