using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Visuals;

/// Where the 3D view is seen from this frame.
public readonly record struct CameraView(Camera Camera, CameraRig? Rig, Vector3 Position, Quaternion Rotation, float FieldOfView);
