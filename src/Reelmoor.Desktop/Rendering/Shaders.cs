namespace Reelmoor.Desktop.Rendering;

/// The one mesh shader: a directional sun, ambient light and distance fog over per-vertex
/// colour times the renderer's colour. Water lifts its vertices in slow waves and shines at
/// grazing angles; glass is mostly see-through with bright edges. The instanced variant takes
/// each copy's transform, normal matrix and colour from per-instance attributes instead of
/// uniforms, and is otherwise the same program, so both draw the same pixels.
/// Each shading mode is compiled as a program of its own (SHADING a constant): a software
/// rasteriser works through both sides of a branch for every pixel, so one program holding
/// every mode paid for the water's and the glass's arithmetic on every lit or unlit pixel.
/// For the same reason each mode also comes without fog (FOG 0), for meshes wholly nearer than
/// where the fog starts: there the fog is exactly nothing, and it costs a distance a pixel.
internal static class Shaders
{
    public const int Lit = 0, Unlit = 1, Water = 2, Glass = 3;

    public static int ModeOf(Reelmoor.Engine.Visuals.Shading shading) => shading switch
    {
        Reelmoor.Engine.Visuals.Shading.Unlit => Unlit,
        Reelmoor.Engine.Visuals.Shading.Water => Water,
        Reelmoor.Engine.Visuals.Shading.Glass => Glass,
        _ => Lit,
    };

    public const int Modes = 4;

    /// A program: a shading mode, with or without fog (Variants of them in all).
    public static int Variant(int mode, bool fog) => fog ? mode : mode + Modes;
    public static int ModeOfVariant(int variant) => variant % Modes;
    public static bool HasFog(int variant) => variant < Modes;
    public const int Variants = Modes * 2;

    public static string Vertex(bool instanced, int variant) => Header(instanced, variant) + VertexBody;
    public static string Fragment(bool instanced, int variant) => Header(instanced, variant) + FragmentBody;

    private static string Header(bool instanced, int variant) =>
        "#version 330\n" + (instanced ? "#define INSTANCED\n" : "") + "#define SHADING " + ModeOfVariant(variant).ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n"
        + "#define FOG " + (HasFog(variant) ? "1" : "0") + "\n";

    /// The instanced variant's per-instance attributes (MeshInstancing lays them out).
    public const string InstanceTransform = "instanceTransform", InstanceNormal = "instanceNormal", InstanceColour = "instanceColour";

    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        #ifdef INSTANCED
        in mat4 instanceTransform;
        in mat4 instanceNormal;
        in vec4 instanceColour;
        flat out vec4 fragTint;
        #define matModel instanceTransform
        #define matNormal instanceNormal
        #else
        uniform mat4 matModel;
        uniform mat4 matNormal;
        #endif
        uniform mat4 viewProjection;
        uniform float time;

        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;

        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 normal = normalize(mat3(matNormal) * vertexNormal);
            if (SHADING == 2)
            {
                // Two crossing swells; the normal follows their slopes.
                float a = world.x * 0.33 + time * 1.25;
                float b = world.z * 0.27 + time * 0.95;
                float c = (world.x + world.z) * 0.6 + time * 2.1;
                world.y += sin(a) * 0.12 + cos(b) * 0.10 + sin(c) * 0.03;
                float dx = cos(a) * 0.12 * 0.33 + cos(c) * 0.03 * 0.6;
                float dz = -sin(b) * 0.10 * 0.27 + cos(c) * 0.03 * 0.6;
                normal = normalize(vec3(-dx, 1.0, -dz));
            }
            fragPosition = world.xyz;
            fragNormal = normal;
            fragColor = vertexColor;
        #ifdef INSTANCED
            fragTint = instanceColour;
        #endif
            gl_Position = viewProjection * world;
        }
        """;

    private const string FragmentBody = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;

        #ifdef INSTANCED
        flat in vec4 fragTint;
        #define colDiffuse fragTint
        #else
        uniform vec4 colDiffuse;
        #endif
        uniform vec3 sunDirection;
        uniform vec3 sunColour;
        uniform vec3 ambientColour;
        uniform vec3 fogColour;
        uniform vec2 fogRange;
        uniform vec3 viewPosition;
        uniform vec3 skyColour;

        out vec4 finalColor;

        void main()
        {
            vec4 base = fragColor * colDiffuse;
            vec3 toView = normalize(viewPosition - fragPosition);
            vec3 n = normalize(fragNormal);
            if (dot(n, toView) < 0.0) n = -n;   // two-sided: low-poly props are seen from all round
            vec3 toSun = normalize(-sunDirection);
            float diffuse = max(dot(n, toSun), 0.0);
            // Soft wrap lighting keeps shadowed sides readable, as in a picture book.
            float wrapped = diffuse * 0.75 + 0.25 * (dot(n, toSun) * 0.5 + 0.5);
            vec3 colour = base.rgb * (ambientColour * 0.75 + sunColour * wrapped * 0.8);
            float alpha = base.a;

            if (SHADING == 1) colour = base.rgb;
            float fresnel = pow(1.0 - max(dot(n, toView), 0.0), 3.0);
            if (SHADING == 2)
            {
                vec3 halfway = normalize(toSun + toView);
                float sparkle = pow(max(dot(n, halfway), 0.0), 90.0);
                colour = mix(colour, skyColour, fresnel * 0.55) + sunColour * sparkle * 0.7;
                alpha = mix(base.a * 0.82, 1.0, fresnel);
            }
            else if (SHADING == 3)
            {
                colour = mix(colour, skyColour + vec3(0.15), fresnel * 0.7);
                alpha = clamp(base.a * 0.28 + fresnel * 0.45, 0.0, 1.0);
            }

        #if FOG
            float distance = length(viewPosition - fragPosition);
            float fog = clamp((distance - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            colour = mix(colour, fogColour, fog * fog * (3.0 - 2.0 * fog));
        #endif
            finalColor = vec4(colour, alpha);
        }
        """;
}
