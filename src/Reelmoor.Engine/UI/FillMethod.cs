/*
 * Names the ways an Image can be partly filled, None by default.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

public enum FillMethod { None, Horizontal, Vertical, Radial }
