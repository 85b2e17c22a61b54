/*
 * Holds a scene's sky, ambient, sun and fog values as public fields with ready defaults.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// Light, sky and fog of a scene.
public sealed class SceneEnvironment : Component
{
    public Colour SkyTop = Colour.Hex(0x5FB8F0);
    public Colour SkyBottom = Colour.Hex(0xCDEBFA);
    public Colour Ambient = Colour.Hex(0x9AB4C8);
    public Colour SunColour = Colour.Hex(0xFFF2D8);
    /// <summary>
    /// Scaled to unit length; Y is up, so the dominant -1 points it mostly downwards.
    /// </summary>
    public Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    public Colour FogColour = Colour.Hex(0xBFE3F5);
    public float FogStart = 40f;
    public float FogEnd = 160f;
}
