using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.art;

/// The low-poly fish: a spindle body of elliptic rings along Z, coloured by height (back or
/// belly), a forked tail, a dorsal fin, two side fins and eyes.
internal static class FishBuilder
{
    // Stations from tail root (0) to nose (1): where along the body, and how tall there.
    private static readonly (float at, float tall)[] stations =
    {
        (0f, 0.16f), (0.22f, 0.55f), (0.5f, 1f), (0.75f, 0.9f), (0.92f, 0.5f), (1f, 0f),
    };

    private const int Around = 8;

    public static Mesh Build(float length, float height, Colour body, Colour belly, Colour fin)
    {
        var b = new MeshBuilder();
        float bodyLength = length * 0.78f;
        float tailZ = -length / 2 + length * 0.22f;
        float halfH = height / 2;
        float widthRatio = 0.42f;

        Vector3 Ring(int s, int k)
        {
            var (at, tall) = stations[s];
            float a = MathF.Tau * k / Around;
            float h = halfH * tall;
            return new Vector3(MathF.Sin(a) * h * widthRatio, MathF.Cos(a) * h, tailZ + bodyLength * at);
        }

        for (int s = 0; s + 1 < stations.Length; s++)
            for (int k = 0; k < Around; k++)
            {
                var a = Ring(s, k);
                var bb = Ring(s, k + 1);
                var c = Ring(s + 1, k + 1);
                var d = Ring(s + 1, k);
                var mid = (a + bb + c + d) / 4;
                var axis = new Vector3(0, 0, mid.Z);
                var colour = mid.Y > -halfH * 0.12f ? body : belly;
                b.Quad(a, bb, c, d, colour, mid - axis);
            }
        // Close the narrow tail root.
        var root = new Vector3(0, 0, tailZ);
        for (int k = 0; k < Around; k++)
            b.Triangle(root, Ring(0, k), Ring(0, k + 1), body, -Vector3.UnitZ);

        // Forked tail.
        float tailLength = length * 0.24f;
        var tip = new Vector3(0, 0, tailZ + length * 0.02f);
        b.DoubleSided(tip, new Vector3(0, halfH * 0.95f, tailZ - tailLength), new Vector3(0, halfH * 0.2f, tailZ - tailLength * 0.6f), fin);
        b.DoubleSided(tip, new Vector3(0, -halfH * 0.2f, tailZ - tailLength * 0.6f), new Vector3(0, -halfH * 0.85f, tailZ - tailLength), fin);
        b.DoubleSided(tip, new Vector3(0, halfH * 0.2f, tailZ - tailLength * 0.6f), new Vector3(0, -halfH * 0.2f, tailZ - tailLength * 0.6f), fin);

        // Dorsal fin along the back.
        float backZ = tailZ + bodyLength * 0.35f;
        b.DoubleSided(new Vector3(0, halfH * 0.9f, backZ), new Vector3(0, halfH * 0.95f, backZ + bodyLength * 0.3f),
            new Vector3(0, halfH * 1.45f, backZ + bodyLength * 0.05f), fin);

        // Side fins behind the head.
        float sideZ = tailZ + bodyLength * 0.7f;
        float sideX = halfH * 0.85f * widthRatio;
        foreach (float sx in new[] { 1f, -1f })
            b.DoubleSided(new Vector3(sx * sideX * 0.9f, -halfH * 0.25f, sideZ), new Vector3(sx * sideX * 0.9f, -halfH * 0.35f, sideZ - bodyLength * 0.12f),
                new Vector3(sx * (sideX + height * 0.25f), -halfH * 0.6f, sideZ - bodyLength * 0.16f), fin);

        // Eyes: small dark blocks on the head.
        float eyeZ = tailZ + bodyLength * 0.86f;
        float eyeR = MathF.Max(height * 0.05f, 0.005f);
        var dark = new Colour(0.08f, 0.08f, 0.1f);
        foreach (float sx in new[] { 1f, -1f })
            MeshFactory.AddBox(b, new Vector3(sx * halfH * 0.72f * widthRatio * 0.9f, halfH * 0.25f, eyeZ), new Vector3(eyeR * 0.5f, eyeR, eyeR), dark);

        return b.Build("fish");
    }
}
