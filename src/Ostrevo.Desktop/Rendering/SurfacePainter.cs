/*
 * Puts meshes on the screen or into a shadow map, and sends only the state that has changed. A
 * pass opens with Begin or BeginShadows, which must come before any drawing. Each draw then
 * gathers feature flags, Use picks the program for them and sends the pass's uniforms once per
 * program, Prepare sends the material's, and Place the object's. The fields program and material
 * remember what was sent last, so code that overrides a material's state has to clear material.
 * The shadow maps must be drawn before the pass that shows them, since LightOn and Use read their
 * results.
 */
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>Draws triangles with a material: picks the shader, sets its uniforms and the state, and skips repeats.</summary>
internal sealed class SurfacePainter(Lighting lighting, Shadows shadows)
{
    private const float OutlinePictureHeight = 1080f;

    private readonly Material ink = new() { Lit = false };
    /// <summary>
    /// Compared with the number that each program carries, to tell whether it has had this pass's
    /// matrix and lights.
    /// </summary>
    private int pass;
    private Matrix4x4 viewProjection;
    private Viewpoint? view;
    private ShaderProgram? program;
    private Material? material;

    public void BeginShadows(Matrix4x4 sunProjection) => Begin(null, sunProjection);

    public void Begin(Viewpoint viewpoint) => Begin(viewpoint, viewpoint.ViewProjection);

    public void DrawShadow(Placement placement, GpuMesh mesh)
    {
        // Goes round Prepare, so no texture is bound and a cutout material casts the shadow of its
        // whole mesh.
        Place(Use(Features.DepthOnly | Skinning(placement)), placement);
        SetCulling(!placement.View.Material.TwoSided);
        mesh.Draw();
    }

    public void Draw(Placement placement, Mesh mesh)
    {
        var surface = placement.View.Material;
        Place(Prepare(surface, Skinning(placement) | LightOn(surface, placement.Bounds)), placement);
        var triangles = GpuMesh.Of(mesh);
        // Waves lift the water off its mesh's bounds.
        if (surface.Waves > 0f)
            triangles.Draw();
        else
            triangles.Runs!.Draw(triangles, view!, placement.Matrix);
        // The placement's own outline goes before the material's, so one that does not show also
        // hides the material's.
        if ((placement.View.Outline ?? surface.Outline) is { Shows: true } outline)
            DrawOutline(placement, mesh, outline);
    }

    public void Draw(Mesh mesh, Material surface, Matrix4x4 matrix, Colour tint)
    {
        var shader = Prepare(surface, surface.Lit ? Features.Lit : Features.None);
        shader.Set(Uniform.Colour, surface.Colour * tint);
        shader.Set(Uniform.Model, matrix);
        // The tint has replaced the material's own colour, so the next user of this material must
        // send it again.
        material = null;
        Face(reversed: false);
        GpuMesh.Of(mesh).Draw();
    }

    /// <summary>Gets ready for unlit, two-sided triangles that are already in the world's space.</summary>
    public void PrepareSprites(Material surface, Texture? fallback)
    {
        // Without this, Prepare could return early for a repeated material and leave out the
        // fallback texture. It is cleared again below because culling is then switched off
        // whatever the material says.
        material = null;
        // Sprites are always blended, whatever their material says.
        var shader = Prepare(surface, Features.Blended, fallback);
        shader.Set(Uniform.Model, Matrix4x4.Identity);
        material = null;
        SetCulling(false);
    }

    public void PrepareSky(Texture? pictures, Quaternion turn)
    {
        if (pictures is not null)
            Rlgl.EnableTexture(GpuTextures.IdOf(pictures));
        Use(pictures is null ? Features.Sky : Features.Sky | Features.Textured)
            .Set(Uniform.Model, Matrix4x4.CreateFromQuaternion(turn));
        SetCulling(false);
    }

    private static float Flag(bool set) => set ? 1f : 0f;

    private static Features Skinning(Placement placement) => placement.IsSkinned ? Features.Skinned : Features.None;

    private static void SetCulling(bool culls)
    {
        if (culls)
            Rlgl.EnableBackfaceCulling();
        else
            Rlgl.DisableBackfaceCulling();
    }

    /// <summary>
    /// A null viewpoint means a shadow pass, in which Use sends no lights. Forgetting the program
    /// matters: Use would otherwise return early for the same one and keep the last pass's matrix.
    /// </summary>
    private void Begin(Viewpoint? viewpoint, Matrix4x4 matrix)
    {
        (view, viewProjection, program, material) = (viewpoint, matrix, null, null);
        pass++;
    }

    private Features LightOn(Material surface, Bounds bounds)
    {
        if (!surface.Lit)
            return Features.None;
        // Water takes none of the shadow, cel or lamp features, whatever else its material asks
        // for.
        if (surface.Waves > 0f)
            return Features.Lit | Features.Water | Features.Glossy;
        var features = Features.Lit | shadows.Features;
        if (surface.Gloss > 0f || surface.Panes)
            features |= Features.Glossy;
        if (surface.Cel is not null)
            features |= Features.Cel;
        // Only what a lamp reaches pays for the lamps in its shader.
        return lighting.LampReaches(bounds) ? features | Features.Lamps : features;
    }

    // The inside of a swollen copy, which shows only round the edges.
    private void DrawOutline(Placement placement, Mesh mesh, Contour outline)
    {
        (ink.Colour, material) = (outline.Colour, null);
        // All outlines share the one ink material. With material cleared above, a new colour is
        // sent even when the last thing drawn was an outline too.
        var shader = Prepare(ink, Features.Swollen | Skinning(placement));
        // The second number turns pixels of a picture 1080 high into metres at one metre ahead:
        // with a field of view of 90 degrees Spread is 2, and 2 pixels make about 0.0037.
        shader.Set(
            Uniform.Swell,
            new Vector4(outline.Metres, outline.Pixels * view!.Spread / OutlinePictureHeight, 0f, 0f)
        );
        Place(shader, placement);
        // Has to follow Place, which sets the winding for the ordinary, outward side.
        Face(reversed: !placement.Mirrored);
        GpuMesh.HullOf(mesh).Draw();
    }

    private void Place(ShaderProgram shader, Placement placement)
    {
        // A skinned mesh gets its bones in place of a model matrix.
        if (placement.IsSkinned)
            shader.Set(Uniform.Bones, placement.BoneRows());
        else
            shader.Set(Uniform.Model, placement.Matrix);
        Face(placement.Mirrored);
    }

    /// <summary>
    /// Two flips cancel out: the front is clockwise when neither or both of the mirroring and the
    /// upside-down picture apply. A shadow pass has no view and counts as upright.
    /// </summary>
    private void Face(bool reversed) => Gl.SetFrontClockwise(reversed == (view?.UpsideDown ?? false));

    private ShaderProgram Prepare(Material surface, Features features, Texture? fallback = null)
    {
        var texture = surface.Texture ?? fallback;
        if ((features & Features.Water) != 0)
            texture = StockTextures.Ripples;
        else if (texture is not null)
            features |= surface.ScanLines > 0f ? Features.Textured | Features.Scanned : Features.Textured;
        if (surface.Emission.WithAlpha(1f) != Colour.Black && texture is not null)
            features |= Features.Glowing; // Added after the texture, which would otherwise dim it.
        if (surface.Blending == Blending.Cutout)
            features |= Features.Cutout;
        else if (surface.Blending != Blending.Opaque)
            features |= Features.Blended;

        var shader = Use(features);
        // Must come after Use, which clears material when the program changes, as the new program
        // may hold another material's values.
        if (surface == material)
            return shader;
        material = surface;
        if (texture is not null)
            Rlgl.EnableTexture(GpuTextures.IdOf(texture));
        SetCulling(!surface.TwoSided);

        // Without cel shading this is all zeros, so Levels and the sizes below are sent as 0.
        var cel = surface.Cel.GetValueOrDefault();
        shader.Set(Uniform.Colour, surface.Colour);
        shader.Set(Uniform.Emission, surface.Emission);
        shader.Set(Uniform.PaneGlow, surface.PaneGlow.WithAlpha(Flag(surface.Panes)));
        shader.Set(Uniform.Tiling, new Vector4(surface.TextureScale, surface.TextureOffset.X, surface.TextureOffset.Y));
        shader.Set(Uniform.Finish, new Vector4(surface.Gloss, surface.Waves, surface.ScanLines, cel.Levels));
        shader.Set(
            Uniform.Blend,
            new Vector4(Flag(surface.Blending == Blending.Additive), Flag(surface.TwoSided), 0f, 0f)
        );
        shader.Set(Uniform.Highlight, cel.Highlight.WithAlpha(cel.HighlightSize));
        shader.Set(Uniform.Rim, cel.Rim.WithAlpha(cel.RimPower));
        return shader;
    }

    private ShaderProgram Use(Features features)
    {
        // Three cases, cheapest first: the same program needs nothing, another one has to be
        // switched to, and one that is new to this pass also gets the matrix and, when there is a
        // view, the lights and shadows.
        var wanted = ShaderProgram.With(features);
        if (wanted == program)
            return wanted;
        (program, material) = (wanted, null);
        wanted.Use();
        if (wanted.Pass == pass)
            return wanted;
        wanted.Pass = pass;
        wanted.Set(Uniform.ViewProjection, viewProjection);
        if (view is not null)
        {
            lighting.Tell(wanted, view);
            shadows.Tell(wanted);
        }
        return wanted;
    }
}
