using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// The one shader of the 3D look: a warm key light with a cool sky fill, a soft rim, the material's tint,
/// texture (with scale and offset), brightness ("_Light"), opacity and a white flash. Merged meshes carry
/// each shape's tint per vertex, with its alpha saying whether the shape is lit and how opaque it is.
/// </summary>
internal sealed class LitShader
{
    // Both stages share the uniforms and the light: a surface lit per vertex (the map, its ground and props, the
    // see-through pieces) gets its light, flash and fog in the vertex shader, where its flat faces get the same
    // light for far fewer runs, and a pixel only reads its texture; cut-out and character surfaces are lit per
    // pixel. A later texture or vertex colour on such a surface stays cheap: one read and a multiply-add.
    private const string Common = """
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 viewPos;
        uniform vec4 params;   // x brightness, y opacity, z flash, w cutoff (negative: none)
        uniform vec4 texST;    // xy scale, zw offset
        uniform vec4 fogColor; // rgb, a = start distance

        // Per vertex, the colour's alpha has the high bit say lit and the low seven bits the opacity.
        vec4 decodeTint(vec4 c, out bool vertexLit) {
            float code = floor(c.a * 255.0 + 0.5);
            vertexLit = code > 127.5;
            return vec4(c.rgb, (code - (vertexLit ? 128.0 : 0.0)) / 127.0);
        }

        // The light on a surface as a factor on its colour and a glow added on top (the rim).
        void lightTerms(vec3 n, vec3 v, out vec3 shade, out vec3 glow) {
            if (dot(n, v) < 0.0) n = -n;
            float facing = dot(n, -lightDir);
            float d = max(facing, 0.0);
            float hemi = 0.5 + 0.5 * n.y;
            float edgeOn = 1.0 - max(dot(n, v), 0.0);
        #if LIGHTING == 3
            // A character: the light falls in two steps with a soft seam, and a bright rim runs
            // along the side the light comes from, so the figure stands off the floor.
            d = 0.42 + 0.58 * smoothstep(0.18, 0.30, d);
            hemi = 0.35 + 0.65 * smoothstep(0.2, 0.6, hemi);
            float rim = smoothstep(0.55, 0.8, edgeOn) * smoothstep(-0.1, 0.35, facing) * 0.42;
            vec3 rimColor = vec3(1.0, 0.97, 0.9);
        #else
            float rim = edgeOn * edgeOn * edgeOn * 0.30;
            vec3 rimColor = vec3(0.85, 0.9, 1.0);
        #endif
            vec3 ambient = mix(vec3(0.22, 0.20, 0.26), vec3(0.50, 0.56, 0.68), hemi);
            shade = (ambient + vec3(1.0, 0.95, 0.86) * d * 0.78) * params.x;
            glow = rim * rimColor;
        }

        vec3 shadeLit(vec3 base, vec3 n, vec3 v) {
            vec3 shade, glow;
            lightTerms(n, v, shade, glow);
            return base * shade + glow;
        }

        vec3 flashed(vec3 col) { return mix(col, vec3(1.0), clamp(params.z, 0.0, 1.0)); }

        float fogOf(float dist) { return clamp((dist - fogColor.a) / 40.0, 0.0, 0.6); }

        vec3 fogged(vec3 col, float dist) { return mix(col, fogColor.rgb, fogOf(dist)); }
        """;

    private const string Vs = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        #ifdef VERTEX_LIGHT
        out vec3 fragGlow;
        #else
        out vec3 fragNormal;
        out vec3 fragPos;
        #endif
        void main() {
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 pos = vec3(matModel * vec4(vertexPosition, 1.0));
        #ifdef VERTEX_LIGHT
            // Light, flash and fog as a factor on the colour (and the texture) and a glow added to it, so a pixel
            // only reads its texture and adds: the light changes little across a face.
            fragTexCoord = vertexTexCoord * texST.xy + texST.zw;
            bool vertexLit;
            vec4 base = colDiffuse * decodeTint(vertexColor, vertexLit);
            base.a *= params.y;
            vec3 toEye = viewPos - pos;
            float dist = length(toEye);
            vec3 shade = vec3(params.x), glow = vec3(0.0);
            if (vertexLit) lightTerms(normal, toEye / dist, shade, glow);
            float flash = clamp(params.z, 0.0, 1.0);
            float fog = fogOf(dist);
            shade *= (1.0 - flash) * (1.0 - fog);
            glow = (glow * (1.0 - flash) + flash) * (1.0 - fog) + fogColor.rgb * fog;
            fragColor = vec4(base.rgb * shade, base.a);
            fragGlow = glow;
        #else
            fragTexCoord = vertexTexCoord;
            fragNormal = normal;
            fragPos = pos;
            fragColor = vertexColor;
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // One source, compiled once per kind of surface (see ProgramFor): a software renderer runs every line of a
    // shader for every pixel, branches included, so what a surface does not use is left out of its program.
    private const string Fs = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        #ifdef VERTEX_LIGHT
        in vec3 fragGlow;
        #else
        in vec3 fragNormal;
        in vec3 fragPos;
        #endif
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() {
        #ifdef VERTEX_LIGHT
        #ifdef TEXTURED
            vec4 t = texture(texture0, fragTexCoord);
            finalColor = vec4(t.rgb * fragColor.rgb + fragGlow, t.a * fragColor.a);
        #else
            finalColor = vec4(fragColor.rgb + fragGlow, fragColor.a);
        #endif
        #else
            float dist = length(viewPos - fragPos);
        #if LIGHTING >= 2
            bool vertexLit;
            vec4 tint = decodeTint(fragColor, vertexLit);
        #else
            vec4 tint = fragColor;
        #endif
        #ifdef TEXTURED
            vec4 base = texture(texture0, fragTexCoord * texST.xy + texST.zw) * colDiffuse * tint;
        #else
            vec4 base = colDiffuse * tint;
        #endif
            base.a *= params.y;
        #ifdef CUTOUT
            if (params.w >= 0.0 && base.a < params.w) discard;
        #endif
            vec3 col = base.rgb * params.x;
        #if LIGHTING >= 2
            if (vertexLit) col = shadeLit(base.rgb, normalize(fragNormal), (viewPos - fragPos) / dist);
        #elif LIGHTING == 1
            col = shadeLit(base.rgb, normalize(fragNormal), (viewPos - fragPos) / dist);
        #endif
            finalColor = vec4(fogged(flashed(col), dist), base.a);
        #endif
        }
        """;

    /// <summary>
    /// The programs by kind of surface: textured or plain, with the cut-out test or without, and how it is lit.
    /// A program that may throw fragments away cannot have them tested against the depth before they are
    /// shaded, and a software renderer then shades every hidden fragment too (the floor under each figure, a
    /// figure's edge behind its body); only cut-out surfaces pay for that. Each is compiled on first use.
    /// </summary>
    private readonly Program?[] programs = new Program?[2 * 2 * 4];
    private readonly Program plain;
    private int viewSerial;
    private Vector3 viewLight, viewEye;
    private Vector4 viewFog;

    private sealed class Program
    {
        public readonly Shader Shader;
        public readonly int Light, View, Params, TexST, Fog;
        public int ViewSerial = -1;

        public Program(string defines)
        {
            Shader = Raylib.LoadShaderFromMemory(defines + Common + Vs, defines + Common + Fs);
            Light = Raylib.GetShaderLocation(Shader, "lightDir");
            View = Raylib.GetShaderLocation(Shader, "viewPos");
            Params = Raylib.GetShaderLocation(Shader, "params");
            TexST = Raylib.GetShaderLocation(Shader, "texST");
            Fog = Raylib.GetShaderLocation(Shader, "fogColor");
            unsafe
            {
                Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(Shader, "matModel");
                Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(Shader, "matNormal");
            }
        }
    }

    public LitShader() => plain = ProgramFor(textured: false, cutout: false, Lighting.PerVertex);

    /// <summary>The program for plain surfaces lit per vertex, the commonest.</summary>
    public Shader Shader => plain.Shader;

    public bool Ready => plain.Shader.Id != 0;

    private Program ProgramFor(bool textured, bool cutout, Lighting lighting)
    {
        int i = ((textured ? 1 : 0) * 2 + (cutout ? 1 : 0)) * 4 + (int)lighting;
        if (programs[i] is { } made) return made;
        bool perVertex = lighting == Lighting.PerVertex && !cutout;
        var defines = $"#version 330\n#define LIGHTING {(int)lighting}\n{(textured ? "#define TEXTURED\n" : "")}{(cutout ? "#define CUTOUT\n" : "")}{(perVertex ? "#define VERTEX_LIGHT\n" : "")}";
        return programs[i] = new Program(defines);
    }

    /// <summary>Compiles every program not made yet: putting a source together makes garbage, so this is done while a level loads.</summary>
    public void MakeAll()
    {
        for (int textured = 0; textured < 2; textured++)
            for (int cutout = 0; cutout < 2; cutout++)
                foreach (var lighting in AllLighting) ProgramFor(textured == 1, cutout == 1, lighting);
    }

    private static readonly Lighting[] AllLighting = [Lighting.Off, Lighting.On, Lighting.PerVertex, Lighting.Figure];

    /// <summary>Per view: where the light comes from and where the eye is, both in drawing space.</summary>
    public void SetView(Vector3 lightDir, Vector3 eye, Vector3 fog, float fogStart)
    {
        viewSerial++;
        viewLight = Vector3.Normalize(lightDir);
        viewEye = eye;
        viewFog = new Vector4(fog, fogStart);
    }

    /// <summary>
    /// Whether a draw is lit: all of it, none of it, shape by shape as its vertices say, or that way with a
    /// character's look (light in two steps and a bright rim on the lit side).
    /// </summary>
    public enum Lighting { Off = 0, On = 1, PerVertex = 2, Figure = 3 }

    /// <summary>Sets a surface's values on the program it is drawn with, and returns that program.</summary>
    public Shader SetSurface(in SurfaceKey s, float flash, Lighting lighting)
    {
        var p = ProgramFor(s.Texture != null, s.Cutoff >= 0, lighting);
        if (p.ViewSerial != viewSerial)
        {
            // The view's values reach a program when it is first used in the view.
            p.ViewSerial = viewSerial;
            Raylib.SetShaderValue(p.Shader, p.Light, viewLight, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(p.Shader, p.View, viewEye, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(p.Shader, p.Fog, viewFog, ShaderUniformDataType.Vec4);
        }
        Raylib.SetShaderValue(p.Shader, p.Params, new Vector4(s.Light, s.Opacity, flash, s.Cutoff), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(p.Shader, p.TexST, s.TexST, ShaderUniformDataType.Vec4);
        return p.Shader;
    }
}
