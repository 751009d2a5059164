/*
 * Builds one shader program for each combination of features, from embedded sources, and sets its
 * uniforms. With compiles a combination when it is first asked for and keeps it from then on. The
 * Set methods write to whichever program is in use, so Use has to come before them.
 */
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>What a shader is built to do. Each is a macro of the same name there, so a surface pays only for its own.</summary>
[Flags]
internal enum Features
{
    /// <summary>
    /// These names reach the shaders as macros, so renaming one here without the shaders turns its
    /// effect off without an error.
    /// </summary>
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    Cutout = 1 << 2,
    Lit = 1 << 3,
    Shadowed = 1 << 4,
    Blended = 1 << 5,
    SoftShadows = 1 << 6,
    Glossy = 1 << 7,
    Lamps = 1 << 8,
    Cel = 1 << 9,
    Water = 1 << 10,
    Scanned = 1 << 11,
    Swollen = 1 << 12,
    DepthOnly = 1 << 13,
    Sky = 1 << 14,
    Glowing = 1 << 15,
}

/// <summary>The shaders' uniforms, which they spell with a "u" in front and describe in Common.glsl.</summary>
internal enum Uniform
{
    /// <summary>
    /// The order gives each member's index in locations, and the name, after a "u", is what is
    /// looked up in the shader.
    /// </summary>
    ViewProjection,
    Eye,
    ToSun,
    SunLight,
    SkyLight,
    GroundLight,
    Zenith,
    LowSky,
    Haze,
    CloudLight,
    CloudShade,
    ShadowTexel,
    FarMap,
    NearMap,
    FarScale,
    FarShift,
    LampPlaces,
    LampColours,
    Model,
    Bones,
    Colour,
    Emission,
    PaneGlow,
    Tiling,
    Finish,
    Blend,
    Highlight,
    Rim,
    Swell,
}

internal sealed unsafe class ShaderProgram
{
    private static readonly Dictionary<Features, ShaderProgram> Built = [];
    /// <summary>
    /// The position is the texture slot: uTexture reads slot 0 and uShadows slot 1.
    /// </summary>
    private static readonly string[] SamplersBySlot = ["uTexture", "uShadows"];

    private readonly uint id;
    private readonly int[] locations;

    private ShaderProgram(Features features)
    {
        string name = features.HasFlag(Features.Sky) ? "Sky" : "Surface";
        // A set of flags prints as its names with commas, so Skinned | Lit reads "Skinned, Lit"
        // and becomes two #define lines.
        var macros = features.ToString().Split(", ").Select(feature => $"#define {feature}\n");
        // GLSL wants #version before anything else, so the macros follow it. The two limits are
        // taken from C#, so that the array sizes agree on both sides.
        string head =
            $"#version 330\n#define MostBones {SkinnedMeshView.MostBones}\n#define MostLamps {Lighting.MostLamps}\n{string.Concat(macros)}";
        string common = Source("Common.glsl");
        // Both stages share Common.glsl. Only the vertex stage defines Vertex, by which the common
        // source can tell them apart.
        var shader = Raylib.LoadShaderFromMemory(
            $"{head}#define Vertex\n{common}{Source($"{name}.vert")}",
            head + common + Source($"{name}.frag")
        );
        id = shader.Id;
        // When compiling fails, Raylib hands back its default shader instead of an error, so that
        // id has to be checked as well.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader for {features} did not compile.");
        // A uniform that this combination does not use has no location and gets -1.
        locations = [.. Enum.GetNames<Uniform>().Select(uniform => Raylib.GetShaderLocation(shader, $"u{uniform}"))];
        // Once is enough, as a program keeps its uniforms' values.
        for (int slot = 0; slot < SamplersBySlot.Length; slot++)
            Raylib.SetShaderValue(
                shader,
                Raylib.GetShaderLocation(shader, SamplersBySlot[slot]),
                slot,
                ShaderUniformDataType.Int
            );
    }

    /// <summary>The pass whose camera and light this program was last told of.</summary>
    public int Pass { get; set; }

    public static ShaderProgram With(Features features) =>
        Built.TryGetValue(features, out var program) ? program : Built[features] = new ShaderProgram(features);

    public void Use() => Rlgl.EnableShader(id);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, new ReadOnlySpan<Vector4>(in value));

    public void Set(Uniform uniform, Colour colour) => Set(uniform, colour.ToVector());

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        // Features that are switched off leave uniforms out, so callers may set them regardless.
        if (locations[(int)uniform] < 0)
            return;
        fixed (Vector4* data = values)
            Gl.Uniform4(locations[(int)uniform], values.Length, (float*)data);
    }

    /// <summary>
    /// Needs no check of the location, as OpenGL ignores -1. The 0 means no transposing: the rows
    /// of a Matrix4x4 are read as columns, which suits shaders that write matrix times vector.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 matrix) =>
        Gl.UniformMatrix(locations[(int)uniform], 1, 0, (float*)&matrix);

    /// <summary>
    /// Takes the name of an embedded resource, not a path on disk. A wrong name throws.
    /// </summary>
    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
