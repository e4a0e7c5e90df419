using System.Text;

namespace Zorvalind.Desktop;

/// <summary>What sets one world shader apart from another.</summary>
[Flags]
internal enum WorldShader
{
    Plain = 0,
    Textured = 1,
    Cut = 2,
    Outline = 4,
    Skinned = 8,
    Lit = 16
}

/// <summary>The GLSL of the game's one shader family: toon-lit world, its outlines, and the flat interface.</summary>
internal static class Shaders
{
    public const int MostLamps = 8;

    /// <summary>
    /// The numbers of lamps that a world shader is made for; a draw lit by fewer fills the rest with dark ones. Few
    /// sizes mean few shaders to make when lamps come into sight. One is a size of its own: a room lit by one lamp is
    /// the commonest case, and every slot costs each pixel.
    /// </summary>
    public static int LampSlots(int lamps) => lamps <= 1 ? lamps : lamps <= 4 ? 4 : MostLamps;

    /// <summary>
    /// Places a corner: instanced rigid meshes carry their matrix as attributes, skinned ones blend two bones.
    /// Positions are relative to the camera, which keeps them exact far down the track. The outline pass pushes
    /// each corner out along its hull direction by a width that stays about the same in pixels.
    /// </summary>
    private const string WorldVertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in vec4 aFlags;
        layout(location = 5) in vec4 aBones;
        layout(location = 6) in vec4 aHull;
        layout(location = 8) in vec4 iRow0;
        layout(location = 9) in vec4 iRow1;
        layout(location = 10) in vec4 iRow2;
        layout(location = 11) in vec4 iRow3;
        layout(location = 12) in vec4 iTint;

        uniform mat4 uProjection;
        #ifdef SKINNED
        uniform mat4 uBones[48];
        #endif
        uniform float uOutline;
        uniform float uPixel;
        uniform float uTime;
        uniform vec2 uUvScale;
        uniform vec2 uUvOffset;

        out vec3 vPosition;
        out vec3 vNormal;
        out vec4 vColor;
        out vec2 vShine;
        #ifdef TEXTURED
        out vec2 vUv;
        out float vTextured;
        #endif

        void main()
        {
        #ifdef SKINNED
            float share = aBones.z;
            mat4 place = uBones[int(aBones.x * 255.0 + 0.5)] * (1.0 - share) + uBones[int(aBones.y * 255.0 + 0.5)] * share;
        #else
            mat4 place = mat4(iRow0, iRow1, iRow2, iRow3);
        #endif
            vec4 world = place * vec4(aPosition, 1.0);

            // Normals go through the inverse transpose, so that a stretched thing is lit by its own shape.
            mat3 turn = mat3(place);
            vec3 squares = vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]));
            vec3 normal = normalize(turn * (aNormal / max(squares, vec3(1e-8))));

            // Leaves and cloth sway a little, each place in its own time.
            float sway = aFlags.w;
            world.x += sway * 0.06 * sin(uTime * 2.1 + world.x * 0.7 + world.z * 0.3) * (0.5 + 0.5 * aPosition.y);

        #ifdef OUTLINE
            {
                vec3 hull = aHull.xyz;
                vec3 out_ = length(hull) > 0.0 ? normalize(turn * (hull / max(squares, vec3(1e-8)))) : normal;
                float distance = max((uProjection * world).w, 0.5);
                float width = aHull.w * uOutline * min(uPixel * distance * 2.2, 0.06 * uOutline);
                world.xyz += out_ * width;
            }
        #endif

            vPosition = world.xyz;
            vNormal = normal;
            vColor = aColor * iTint;
            vShine = aFlags.xy;
        #ifdef TEXTURED
            vUv = aUv * uUvScale + uUvOffset;
            vTextured = aFlags.z;
        #endif
            gl_Position = uProjection * world;
        }
        """;

    /// <summary>
    /// Two soft bands of sun over a violet shade, a rim from behind, a gloss highlight, lamps, and haze by depth.
    /// A software renderer runs every loop at least once and both sides of every branch, so what varies from one draw
    /// to the next is chosen by defines, each mix its own program: TEXTURED for what has a picture, CUT for what may
    /// have holes, OUTLINE for the ink around things, SKINNED for what bones bend, LIT for what the light shades (the
    /// sky, glows and shadows show their own colour), and LAMPS for how many lamps reach it.
    /// Without CUT there is no discard, so that a software renderer can test depth before it shades and pays only once
    /// for each pixel that solid things hide behind one another.
    /// </summary>
    private const string WorldFragment = """
        in vec3 vPosition;
        in vec3 vNormal;
        in vec4 vColor;
        in vec2 vShine;
        #ifdef TEXTURED
        in vec2 vUv;
        in float vTextured;
        #endif

        uniform sampler2D uTexture;
        uniform vec4 uColor;
        uniform float uLeastLight;
        uniform float uHaze;
        uniform vec3 uAmbient;
        uniform vec3 uToSun;
        uniform vec2 uHazeRange;
        // Worked out once a picture from the light: the haze as lit, the ink, the sun's bands, the rim and the gloss.
        uniform vec3 uHazeTint;
        uniform vec3 uInk;
        uniform vec3 uSunLight;
        uniform vec3 uRimColor;
        uniform vec3 uGlossColor;
        uniform vec3 uViewForward;
        #if LAMPS > 0
        uniform vec4 uLamps[LAMPS];
        uniform vec3 uLampColors[LAMPS];
        #endif

        out vec4 fragColor;

        void main()
        {
        #ifdef TEXTURED
            vec4 texel = texture(uTexture, vUv);
        #ifdef CUT
            texel.rgb /= max(texel.a, 0.0001);
        #endif
            vec4 base = vColor * uColor * mix(vec4(1.0), texel, vTextured);
        #else
            vec4 base = vColor * uColor;
        #endif
        #ifdef CUT
            if (base.a < 0.004) discard;
        #endif

            float depth = dot(vPosition, uViewForward);
            float haze = clamp((depth - uHazeRange.x) / (uHazeRange.y - uHazeRange.x), 0.0, 1.0) * uHaze;
            haze = haze * (2.0 - haze) * 0.88;

        #ifdef OUTLINE
            fragColor = vec4(mix(uInk, uHazeTint, haze), 1.0);
        #else
            vec3 color = base.rgb;
        #ifdef LIT
            {
                vec3 n = normalize(vNormal);
                vec3 toEye = normalize(-vPosition);
                float facing = dot(n, uToSun);
                float sun = smoothstep(-0.08, 0.06, facing) * 0.62 + smoothstep(0.42, 0.56, facing) * 0.38;
                vec3 light = uAmbient + uSunLight * sun;

            #if LAMPS > 0
                for (int i = 0; i < LAMPS; i++) {
                    vec3 toLamp = uLamps[i].xyz - vPosition;
                    float square = max(dot(toLamp, toLamp), 1e-6), inverse = inversesqrt(square);
                    float near = clamp(1.0 - square * inverse * uLamps[i].w, 0.0, 1.0);
                    float lit = smoothstep(-0.1, 0.3, dot(n, toLamp) * inverse);
                    light += uLampColors[i] * near * near * (0.35 + 0.65 * lit);
                }
            #endif

                // A rim from behind outlines round things; the flat ground, seen at a slant, must not get it.
                float edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
                float rim = edge * edge * edge * smoothstep(0.85, 0.45, n.y);
                light += uRimColor * smoothstep(0.35, 0.7, rim);
                light = max(light, vec3(uLeastLight));

                vec3 halfway = normalize(uToSun + toEye);
                float gloss = smoothstep(0.90, 0.94, dot(n, halfway)) * vShine.y;

                color = color * light + uGlossColor * gloss;
                color = mix(color, base.rgb * 1.15, vShine.x);
            }
        #endif
            fragColor = vec4(mix(color, uHazeTint, haze) * base.a, base.a);
        #endif
        }
        """;

    /// <summary>The world's pair of shaders for one kind of draw.</summary>
    /// <param name="kind">What sets the draw apart.</param>
    /// <param name="lamps">How many lamps it is lit by: 0, or one of <see cref="LampSlots"/>.</param>
    public static (string Vertex, string Fragment) World(WorldShader kind, int lamps)
    {
        var defines = new StringBuilder($"#version 330 core\n#define LAMPS {lamps}\n");
        foreach (var each in Enum.GetValues<WorldShader>())
        {
            if (each != 0 && kind.HasFlag(each)) defines.Append($"#define {each.ToString().ToUpperInvariant()}\n");
        }
        return (defines + WorldVertex, defines + WorldFragment);
    }

    /// <summary>The interface: quads in pixels, with premultiplied pictures.</summary>
    public const string OverlayVertex = """
        #version 330 core
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform vec2 uScreen;
        out vec2 vUv;
        out vec4 vColor;
        void main()
        {
            vUv = aUv;
            vColor = vec4(aColor.rgb * aColor.a, aColor.a);
            gl_Position = vec4(aPosition.x / uScreen.x * 2.0 - 1.0, 1.0 - aPosition.y / uScreen.y * 2.0, 0.0, 1.0);
        }
        """;

    public const string OverlayFragment = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D uTexture;
        out vec4 fragColor;
        void main()
        {
            fragColor = texture(uTexture, vUv) * vColor;
        }
        """;
}
