/*
 * Holds the GLSL text for lit and unlit meshes, ground shadows, particles and the full-screen
 * pass. The mesh and shadow vertex programs share one block of instanced inputs, while particles
 * arrive as finished quads and the full-screen pass has only a fragment stage. A vertex program's
 * outputs must match its fragment program's inputs in name and type. Uniform names are matched as
 * strings by ShaderProgram, which skips unknown ones, so a renamed uniform silently keeps its old
 * value. The full-screen pass bends the coordinate first, then smooths, then samples the colour
 * shift around the bent coordinate.
 */
namespace Harrowdeep.Desktop;

/// <summary>The renderer's GLSL programs, kept as source beside the code that feeds them.</summary>
internal static class Shaders
{
    // Attribute slots shared by every mesh program: position, colour, then the per-instance block.
    public const int Position = 0;
    /// <summary>
    /// Read as aUv by the particle program; the instanced programs declare no input here. The
    /// shaders repeat these slot numbers as literals, so a constant and its layout line must change
    /// together.
    /// </summary>
    public const int UvSlot = 1;
    public const int ColorSlot = 3;
    /// <summary>
    /// First of four slots, since a mat4 input takes one per column: 4 to 7 hold iM0 to iM3, which
    /// is why the tint starts at 8. The columns multiply x, y, z and 1 in turn, so iM3.xyz is the
    /// instance's translation.
    /// </summary>
    public const int InstanceMatrix = 4;
    /// <summary>
    /// The lit vertex program multiplies the vertex colour by the whole value; the shadow program
    /// reads only its alpha, as the shadow's strength.
    /// </summary>
    public const int InstanceTint = 8;
    /// <summary>
    /// Read only under BAKED, where (4, 5, 0.25) gives three quarters of frame 4 and one quarter of
    /// frame 5. Both frames come from the caller, so the shader does no wrapping at the end of a
    /// loop. Texels run on from row to row: with 100 vertices a frame and a width of 64, vertex 7
    /// of frame 2 is texel 207, at column 15 of row 3.
    /// </summary>
    public const int InstanceExtra = 9;

    /// <summary>
    /// Carries no #version line because GLSL wants that first, ahead of the BAKED define, so each
    /// user puts it in front. The text ends without a newline; the blank line opening the text
    /// joined after it supplies one.
    /// </summary>
    private const string InstanceInputs = """
        layout(location = 0) in vec3 aPos;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in vec4 iM0;
        layout(location = 5) in vec4 iM1;
        layout(location = 6) in vec4 iM2;
        layout(location = 7) in vec4 iM3;
        layout(location = 8) in vec4 iTint;
        layout(location = 9) in vec4 iExtra;
        uniform mat4 uViewProj;
        """;

    /// <summary>
    /// Lit meshes; with BAKED each vertex takes its place from a baked animation's texture, blended between
    /// two frames, so one instanced call moves every copy of a model on its own clock.
    /// </summary>
    public static string LitVertex(bool baked) =>
        "#version 330\n"
        + (baked ? "#define BAKED\n" : "")
        + InstanceInputs
        + """

            out vec3 vWorld;
            out vec4 vColor;
            #ifdef BAKED
            uniform sampler2D uBake;
            uniform int uBakeWidth;
            uniform int uBakeVerts;
            vec3 bakedAt(float frame) {
                int i = int(frame) * uBakeVerts + gl_VertexID;
                return texelFetch(uBake, ivec2(i % uBakeWidth, i / uBakeWidth), 0).xyz;
            }
            #endif
            void main() {
                vec3 p = aPos;
            #ifdef BAKED
                // iExtra: the frame shown, the one after it, and how far between the two.
                p = mix(bakedAt(iExtra.x), bakedAt(iExtra.y), iExtra.z);
            #endif
                mat4 m = mat4(iM0, iM1, iM2, iM3);
                vec4 w = m * vec4(p, 1.0);
                vWorld = w.xyz;
                vColor = aColor * iTint;
                gl_Position = uViewProj * w;
            }
            """;

    /// <summary>
    /// The normal is flipped towards the viewer, so triangle winding doesn't affect the lighting.
    /// Light directions point the way the light travels, hence the minus signs: a key light of (0,
    /// -1, 0) falls fully on a floor facing up. Ambient runs from uGround at n.y = -1 to uSky at
    /// n.y = 1. The unlit switch skips lights, rim and emission but keeps fog. Fog from 50 to 150
    /// is half strength at distance 100; an end not beyond its start turns fog off, which also
    /// avoids dividing by zero.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 vWorld;
        in vec4 vColor;
        uniform vec4 uColor;
        uniform vec3 uEye;
        uniform vec3 uViewDir;
        uniform float uOrtho;
        uniform vec3 uKeyDir;
        uniform vec3 uKeyColor;
        uniform vec3 uFillDir;
        uniform vec3 uFillColor;
        uniform vec3 uRimColor;
        uniform float uRim;
        uniform vec3 uSky;
        uniform vec3 uGround;
        uniform vec3 uFogColor;
        uniform vec2 uFog;
        uniform float uUnlit;
        uniform float uEmission;
        out vec4 outColor;
        void main() {
            // One normal per triangle from the screen-space slope of the surface: the flat-shaded look.
            vec3 n = normalize(cross(dFdx(vWorld), dFdy(vWorld)));
            vec3 v = uOrtho > 0.5 ? -uViewDir : normalize(uEye - vWorld);
            if (dot(n, v) < 0.0) n = -n;
            vec4 base = vColor * uColor;
            vec3 c = base.rgb;
            if (uUnlit < 0.5) {
                float key = max(dot(n, -uKeyDir), 0.0);
                float fill = max(dot(n, -uFillDir), 0.0);
                vec3 ambient = mix(uGround, uSky, n.y * 0.5 + 0.5);
                float rim = pow(1.0 - max(dot(n, v), 0.0), 3.0) * uRim;
                c = base.rgb * (ambient + uKeyColor * key + uFillColor * fill) + uRimColor * rim * (0.35 + base.rgb);
                c += base.rgb * uEmission;
            }
            if (uFog.y > uFog.x && uOrtho < 0.5) {
                float fog = clamp((length(uEye - vWorld) - uFog.x) / (uFog.y - uFog.x), 0.0, 1.0);
                c = mix(c, uFogColor, fog);
            }
            outColor = vec4(c, base.a);
        }
        """;

    /// <summary>
    /// The lit program's unlit path alone, for unlit and additive materials: the same colour with its fog,
    /// without the per-pixel normal and lights that the unlit path never reads.
    /// </summary>
    public const string UnlitFragment = """
        #version 330
        in vec3 vWorld;
        in vec4 vColor;
        uniform vec4 uColor;
        uniform vec3 uEye;
        uniform float uOrtho;
        uniform vec3 uFogColor;
        uniform vec2 uFog;
        out vec4 outColor;
        void main() {
            vec4 base = vColor * uColor;
            vec3 c = base.rgb;
            if (uFog.y > uFog.x && uOrtho < 0.5) {
                float fog = clamp((length(uEye - vWorld) - uFog.x) / (uFog.y - uFog.x), 0.0, 1.0);
                c = mix(c, uFogColor, fog);
            }
            outColor = vec4(c, base.a);
        }
        """;

    /// <summary>Soft round shadows on the ground, one instance per caster.</summary>
    public const string ShadowVertex =
        "#version 330\n"
        + InstanceInputs
        + """

            out vec2 vLocal;
            out float vStrength;
            void main() {
                vLocal = aPos.xz;
                vStrength = iTint.a;
                mat4 m = mat4(iM0, iM1, iM2, iM3);
                gl_Position = uViewProj * (m * vec4(aPos, 1.0));
            }
            """;

    /// <summary>
    /// Distance is measured in the mesh's own x and z, before the instance matrix, so a stretched
    /// instance gets an equally stretched falloff. Strength is full up to 0.25 and gone at 1, which
    /// leaves a quad's corners clear. At 0.625, midway between, a strength of 0.4 gives an alpha of
    /// 0.2.
    /// </summary>
    public const string ShadowFragment = """
        #version 330
        in vec2 vLocal;
        in float vStrength;
        out vec4 outColor;
        void main() {
            float d = length(vLocal);
            float a = (1.0 - smoothstep(0.25, 1.0, d)) * vStrength;
            outColor = vec4(0.0, 0.0, 0.02, a);
        }
        """;

    /// <summary>Particles: quads built on the processor, one draw per system.</summary>
    public const string ParticleVertex = """
        #version 330
        layout(location = 0) in vec3 aPos;
        layout(location = 1) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uViewProj;
        out vec2 vUv;
        out vec4 vColor;
        out vec2 vWorld;
        void main() {
            vUv = aUv;
            vColor = aColor;
            vWorld = aPos.xy;
            gl_Position = uViewProj * vec4(aPos, 1.0);
        }
        """;

    /// <summary>
    /// Texture colour is divided by its alpha to undo premultiplication, so (0.25, 0.25, 0.25, 0.5)
    /// becomes 0.5 grey at alpha 0.5; zero alpha skips the division. Without a texture the quad's
    /// coordinates make a round dot whose squared falloff is 0.25 halfway out. The mask can test
    /// the vertex position directly because particle vertices arrive already placed in the world.
    /// Additive output has alpha 0 with the fade already in its colour: (1, 0.5, 0, 0.5) is written
    /// as (0.5, 0.25, 0, 0). Other output keeps straight alpha, so the two need different blend
    /// modes.
    /// </summary>
    public const string ParticleFragment = """
        #version 330
        in vec2 vUv;
        in vec4 vColor;
        in vec2 vWorld;
        uniform sampler2D uTex;
        uniform float uHasTex;
        uniform vec4 uColor;
        uniform float uAdditive;
        uniform float uMasked;
        uniform vec4 uArea;
        out vec4 outColor;
        void main() {
            // A masked material shows only inside its world rectangle (min x, min y, max x, max y).
            if (uMasked > 0.5 && (vWorld.x < uArea.x || vWorld.y < uArea.y || vWorld.x > uArea.z || vWorld.y > uArea.w))
                discard;
            vec4 t;
            if (uHasTex > 0.5) {
                t = texture(uTex, vUv);
                t.rgb = t.a > 0.0 ? t.rgb / t.a : t.rgb;
            } else {
                float d = length(vUv * 2.0 - 1.0);
                t = vec4(1.0, 1.0, 1.0, 1.0 - smoothstep(0.0, 1.0, d));
                t.a *= t.a;
            }
            vec4 c = t * vColor * uColor;
            // Additive particles are written premultiplied so that alpha fades them out.
            outColor = uAdditive > 0.5 ? vec4(c.rgb * c.a, 0.0) : c;
        }
        """;

    /// <summary>
    /// The full-screen pass: scales the 3D picture up to the window, smooths polygon edges, and applies
    /// the lens distortion and chromatic aberration. Runs on the default 2D vertex shader.
    /// </summary>
    public const string PostFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 uTexel;
        uniform float uDistort;
        uniform float uAberration;
        uniform float uFast;
        uniform float uSmooth;
        out vec4 finalColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        vec3 smoothed(vec2 uv) {
            vec3 m = texture(texture0, uv).rgb;
            if (uSmooth < 0.5) return m;
            vec3 nw = texture(texture0, uv + vec2(-1.0, -1.0) * uTexel).rgb;
            vec3 ne = texture(texture0, uv + vec2(1.0, -1.0) * uTexel).rgb;
            vec3 sw = texture(texture0, uv + vec2(-1.0, 1.0) * uTexel).rgb;
            vec3 se = texture(texture0, uv + vec2(1.0, 1.0) * uTexel).rgb;
            float lnw = luma(nw), lne = luma(ne), lsw = luma(sw), lse = luma(se), lm = luma(m);
            float lo = min(lm, min(min(lnw, lne), min(lsw, lse)));
            float hi = max(lm, max(max(lnw, lne), max(lsw, lse)));
            if (hi - lo < max(0.04, hi * 0.12)) return m;
            // Blur along the edge, not across it.
            vec2 dir = vec2(-((lnw + lne) - (lsw + lse)), (lnw + lsw) - (lne + lse));
            float reduce = max((lnw + lne + lsw + lse) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-6.0), vec2(6.0)) * uTexel;
            vec3 a = 0.5 * (texture(texture0, uv - dir * (1.0 / 6.0)).rgb + texture(texture0, uv + dir * (1.0 / 6.0)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lb = luma(b);
            return (lb < lo || lb > hi) ? a : b;
        }

        void main() {
            vec2 uv = fragTexCoord;
            vec2 c = uv - 0.5;
            if (uDistort != 0.0) {
                float r2 = dot(c, c);
                c = c * (1.0 + 0.45 * uDistort * r2) / (1.0 + max(uDistort, 0.0) * 0.225);
                uv = 0.5 + c;
            }
            vec3 col = smoothed(uv);
            if (uAberration > 0.0) {
                vec2 shift = c * uAberration * 0.08 * length(c);
                if (uFast > 0.5) {
                    col.r = texture(texture0, uv - shift).r;
                    col.b = texture(texture0, uv + shift).b;
                } else {
                    vec3 sum = vec3(0.0);
                    vec3 weight = vec3(0.0);
                    for (int i = 0; i < 6; i++) {
                        float t = float(i) / 5.0;
                        vec3 w = clamp(vec3(1.0 - 2.0 * t, 1.0 - abs(2.0 * t - 1.0), 2.0 * t - 1.0), 0.0, 1.0);
                        sum += texture(texture0, uv + shift * (2.0 * t - 1.0)).rgb * w;
                        weight += w;
                    }
                    col = mix(col, sum / weight, 0.85);
                }
            }
            finalColor = vec4(col, 1.0);
        }
        """;
}
