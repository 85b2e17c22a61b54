/*
 * Eases values towards a goal step by step and blends directions. The scalar SmoothDamp does the
 * work, and the vector overloads run it on each axis separately. The caller owns the velocity: it
 * must keep that variable between calls and pass it back, since nothing is stored here.
 */
using System.Numerics;

namespace Reelmoor.Engine.Core;

/// Critically damped smoothing towards a target (the usual "smooth damp"), per axis.
public static class Damping
{
    /// <summary>
    /// From 0 to 10 at rest with smoothTime 0.2 and dt 0.1, omega is 10, x is 1 and exp about 0.368
    /// (close to e^-1), giving a result near 2.63 and a velocity near 36.8.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        if (dt <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        // Never overshoot the target.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            // The result was just set to the target, so this stores zero and the next call starts
            // from rest.
            velocity = dt > 0f ? (result - target) / dt : 0f;
        }
        return result;
    }

    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float dt)
    {
        float vx = velocity.X, vy = velocity.Y;
        var r = new Vector2(SmoothDamp(current.X, target.X, ref vx, smoothTime, dt), SmoothDamp(current.Y, target.Y, ref vy, smoothTime, dt));
        velocity = new Vector2(vx, vy);
        return r;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float dt)
    {
        float vx = velocity.X, vy = velocity.Y, vz = velocity.Z;
        var r = new Vector3(SmoothDamp(current.X, target.X, ref vx, smoothTime, dt),
            SmoothDamp(current.Y, target.Y, ref vy, smoothTime, dt), SmoothDamp(current.Z, target.Z, ref vz, smoothTime, dt));
        velocity = new Vector3(vx, vy, vz);
        return r;
    }

    /// Spherical interpolation of vectors: direction turns and length blends.
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float la = a.Length(), lb = b.Length();
        // A vector of almost no length has no usable direction, so plain blending replaces the
        // turn.
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var na = a / la;
        var nb = b / lb;
        float dot = Math.Clamp(Vector3.Dot(na, nb), -1f, 1f);
        float angle = MathF.Acos(dot);
        // For nearly parallel directions sin(angle) approaches zero, so a normalized straight
        // blend avoids dividing by it.
        Vector3 dir = angle < 1e-5f
            ? Vector3.Normalize(Vector3.Lerp(na, nb, t))
            : (MathF.Sin((1 - t) * angle) * na + MathF.Sin(t * angle) * nb) / MathF.Sin(angle);
        return dir * (la + (lb - la) * t);
    }
}
