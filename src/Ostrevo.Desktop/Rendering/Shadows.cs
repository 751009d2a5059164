using System.Runtime.CompilerServices;

namespace Ostrevo.Desktop;

/// <summary>
/// The sun's shadows: a far map of the scenery, and a sharp near one to which whatever is small or moves is added in
/// every frame. They lie side by side in one texture, so that a pixel needs a single look-up.
/// </summary>
internal sealed unsafe class Shadows
{
    // From the air the far map covers this many metres for each metre of height.
    private const float SpanPerHeight = 7f;
    private const float NearShareOfReach = 0.6f;
    private const float LiftInTexels = 1f;

    private readonly ShadowMap far = new();
    private readonly ShadowMap near = new();
    private readonly DepthTarget atlas = new();
    private readonly DepthTarget nearScenery = new();
    private QualityLevel? quality;
    private Matrix4x4 sunSpace;

    /// <summary>What a surface needs to receive them.</summary>
    public Features Features { get; private set; }

    public void SwitchOff() => Features = Features.None;

    public void Draw(List<Placement> placements, Viewpoint view, Lighting lighting, SurfacePainter painter)
    {
        SwitchOff();
        if (!Display.Shadows || !QualityLevel.Current.Shadowed || lighting.Sun is not { CastsShadows: true } sun)
            return;
        var level = Adopt(QualityLevel.Current);
        sunSpace = Matrix4x4.CreateFromQuaternion(sun.Node.Rotation.Inverted);
        Gl.SetDepthOffset(level.ShadowEdge == ShadowEdge.Soft ? 2.4f : 1.4f, 2f);

        int scenery = Fingerprint(placements, view);
        var forward = view.Pose.Rotation * Vector3.Forward;
        float reach = lighting.Air.ShadowDistance;
        if (far.Cover(ToSunSpace((view.Eye + forward * (view.Eye.Y * 1.5f)).Flat), FarSpan(view, reach), scenery))
        {
            atlas.DrawInto(0, far.Size);
            DrawScenery(far, placements, view, painter);
        }
        float span = MathF.Min(level.NearShadowSpan, reach * NearShareOfReach);
        if (near.Cover(ToSunSpace(view.Eye + forward * (span * 0.25f)), span, scenery))
        {
            nearScenery.DrawInto(0, near.Size);
            DrawScenery(near, placements, view, painter);
        }
        nearScenery.CopyTo(atlas, left: far.Size);
        atlas.DrawInto(far.Size, near.Size);
        DrawTheRest(placements, view, painter);

        Gl.SetDepthOffset(0f, 0f);
        atlas.BindAsTexture(slot: 1);
        Features = level.ShadowEdge == ShadowEdge.Soft ? Features.Shadowed | Features.SoftShadows : Features.Shadowed;
    }

    public void Tell(ShaderProgram program)
    {
        if (Features == Features.None)
            return;
        program.Set(Uniform.NearMap, sunSpace * near.Projection);
        program.Set(Uniform.FarMap, sunSpace * far.Projection);
        // A place in the near map is (p − its centre) · 2 / its size, in the sun's space; so too in the far map.
        var scale = near.Box.Size / far.Box.Size;
        program.Set(Uniform.FarScale, new Vector4(scale, 0f));
        program.Set(Uniform.FarShift, new Vector4((near.Box.Centre - far.Box.Centre) * 2f / far.Box.Size, 0f));
        program.Set(
            Uniform.ShadowTexel,
            new Vector4(Vector2.One / atlas.Size, near.Texel * LiftInTexels, far.Texel * LiftInTexels)
        );
    }

    private static float FarSpan(Viewpoint view, float reach)
    {
        float span = reach * 2f;
        while (span < view.Eye.Y * SpanPerHeight && span < view.Far)
            span *= 1.5f;
        return span;
    }

    private static bool Casts(Placement placement, Viewpoint view) =>
        placement.View is { CastsShadow: true, Material: { Blending: Blending.Opaque or Blending.Cutout, Waves: 0f } }
        && view.Camera.Layers.Has(placement.View.Node.Layer);

    private Vector3 ToSunSpace(Vector3 point) => Vector3.Transform(point, sunSpace);

    private QualityLevel Adopt(QualityLevel level)
    {
        if (level == quality)
            return level;
        (far.Size, near.Size) = (level.ShadowSize, level.ShadowSize / 2);
        atlas.Resize(far.Size + near.Size, far.Size, smooth: level.ShadowEdge != ShadowEdge.Hard);
        nearScenery.Resize(near.Size, near.Size, smooth: false);
        return quality = level;
    }

    private int Fingerprint(List<Placement> placements, Viewpoint view)
    {
        int sum = HashCode.Combine(sunSpace, quality);
        foreach (var placement in placements)
        {
            if (placement.IsScenery && Casts(placement, view))
                sum += RuntimeHelpers.GetHashCode(placement);
        }
        return sum;
    }

    private void DrawScenery(ShadowMap map, List<Placement> placements, Viewpoint view, SurfacePainter painter)
    {
        Gl.Clear(Gl.DepthBit);
        painter.BeginShadows(sunSpace * map.Projection);
        foreach (var placement in placements)
        {
            if (
                !placement.IsScenery
                || !Casts(placement, view)
                || !map.Box.Overlaps(placement.Bounds.Transformed(sunSpace))
            )
                continue;
            var mesh = map == far ? placement.View.FarMesh : null;
            painter.DrawShadow(placement, GpuMesh.HullOf(mesh ?? placement.View.Mesh));
        }
    }

    private void DrawTheRest(List<Placement> placements, Viewpoint view, SurfacePainter painter)
    {
        painter.BeginShadows(sunSpace * near.Projection);
        foreach (var placement in placements)
        {
            if (
                placement.IsScenery
                || !Casts(placement, view)
                || !near.Box.Overlaps(placement.Bounds.Transformed(sunSpace))
            )
                continue;
            // A shadow is a few times as long as its caster is high, at most.
            if (!view.Sees(placement.Bounds.Grown(placement.Bounds.Size.Y * 2f)))
                continue;
            // A shadow shows no face or fingers: the plain version casts the same one for a fraction of the triangles.
            if (placement.MeshAt(view.DistanceTo(placement.Bounds) / QualityLevel.Current.Reach) is not null)
                painter.DrawShadow(placement, GpuMesh.HullOf(placement.View.FarMesh ?? placement.View.Mesh));
        }
    }
}
