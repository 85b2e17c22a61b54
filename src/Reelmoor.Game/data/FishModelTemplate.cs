using System.Globalization;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.data;

/// The look of a generated fish model: a low-poly body of the given proportions, coloured on
/// the back, belly and fins, with an optional pattern. The aquarium builds its template object
/// (mesh and renderer) from this once per species and copies it for every kept fish.
///   bodyColour / bellyColour / finColour   "#RRGGBB"
///   pattern                                "plain", "stripes" or "spots" (in patternColour)
///   length, height, width                  body size in scene units at full size
///   tailSize                               tail fin span relative to the body height
///   swimSpeed                              units per second when swimming freely
public sealed class FishModelTemplate
{
    public string bodyColour = "#8FA7B5";
    public string bellyColour = "#E6EEF2";
    public string finColour = "#6B8797";
    public string pattern = "plain";
    public string patternColour = "#3D4F5A";
    public float length = 1f;
    public float height = 0.35f;
    public float width = 0.18f;
    public float tailSize = 0.8f;
    public float swimSpeed = 1f;

    public Colour Body => ParseColour(bodyColour);
    public Colour Belly => ParseColour(bellyColour);
    public Colour Fin => ParseColour(finColour);
    public Colour Pattern => ParseColour(patternColour);

    /// "#RRGGBB" or "RRGGBB"; anything else reads as mid grey rather than failing a scene.
    public static Colour ParseColour(string? hex)
    {
        var s = (hex ?? "").Trim().TrimStart('#');
        return s.Length == 6 && uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Colour.Hex(rgb)
            : new Colour(0.5f, 0.5f, 0.5f);
    }
}
