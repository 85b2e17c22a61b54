/*
 * Selects which WorldShape fields are filled and which ShapeTests routine runs.
 */
using System.Numerics;

namespace Reelmoor.Engine.Physics;

internal enum ShapeKind { Capsule, Box, Chain }
