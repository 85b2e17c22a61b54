/*
 * Adds sine offsets of game time to the pose captured at start, so errors don't build up and each
 * update overwrites other changes to local position or rotation.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.menus;

/// Gently rocks a piece of the menu's lake scenery (a moored boat, a float).
public sealed class MenuBob : Component
{
    public float Height = 0.08f;
    public float Roll = 3f;
    public float PeriodSeconds = 3.2f;
    public float Phase;

    private Vector3 rest;
    private Vector3 restEuler;

    protected override void OnStart()
    {
        rest = Transform.LocalPosition;
        restEuler = Transform.LocalEulerDegrees;
    }

    protected override void OnUpdate()
    {
        float t = (float)Clock.GameSeconds * MathF.Tau / PeriodSeconds + Phase;
        Transform.LocalPosition = rest + new Vector3(0, MathF.Sin(t) * Height, 0);
        // Pitch swings half as far as roll and at 0.7 of its rate: with Roll 3, 1.5 degrees
        // against 3.
        Transform.LocalRotation = Maths.FromEulerDegrees(restEuler + new Vector3(MathF.Sin(t * 0.7f) * Roll * 0.5f, 0, MathF.Cos(t) * Roll));
    }
}
