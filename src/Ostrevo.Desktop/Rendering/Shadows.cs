using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>
/// The sun's shadows, in two maps. The far one holds the scenery and is kept until the camera has moved on or the
/// scenery changes. The near one holds whatever is small or moves, and is drawn in every frame.
/// </summary>
internal sealed class Shadows
{
    // The far map is redrawn when the camera strays this share of its span from the middle.
    private const float Slack = 0.09f;

    // From the air the far map covers this many metres for each metre of height.
    private const float SpanPerHeight = 7f;
    private const float NearShareOfReach = 0.6f;
    private const float LiftInTexels = 0.9f;

    private readonly ShadowMap far = new();
    private readonly ShadowMap near = new();
    private readonly List<Bounds> nearCasters = [];
    private Matrix4x4 sunSpace;
    private int drawnScenery;
    private Features farFeatures;

    /// <summary>How far a surface is lifted along its normal before it is tested, so that it does not shade itself.</summary>
    public float Lift => farFeatures == Features.None ? 0f : far.Texel * LiftInTexels;

    public void SwitchOff() => farFeatures = Features.None;

    public void Draw(List<Placement> placements, Viewpoint view, Lighting lighting, SurfacePainter painter)
    {
        SwitchOff();
        if (!Display.Shadows || lighting.Sun is not { CastsShadows: true } sun)
            return;
        var quality = QualityLevel.Current;
        sunSpace = Matrix4x4.CreateFromQuaternion(sun.Node.Rotation.Inverted);
        Gl.SetDepthOffset(quality.SoftShadows ? 2.2f : 1.2f, 2f);
        DrawScenery(placements, view, lighting.Air.ShadowDistance * 2f, painter);
        DrawTheRest(placements, view, lighting.Air.ShadowDistance, painter);
        Gl.SetDepthOffset(0f, 0f);
        Bind(slot: 1, far);
        Bind(slot: 2, near);
        farFeatures = Features.FarShadows | (quality.SoftShadows ? Features.SoftShadows : Features.None);
    }

    /// <summary>Which maps something has to look into.</summary>
    public Features FallingOn(Bounds bounds)
    {
        if (farFeatures == Features.None)
            return Features.None;
        var box = bounds.Transformed(sunSpace);
        foreach (var shaft in nearCasters)
        {
            if (shaft.Overlaps(box))
                return farFeatures | Features.NearShadows;
        }
        return farFeatures;
    }

    public void Tell(ShaderProgram program, Viewpoint view)
    {
        var eye = Vector3.Transform(view.Eye, sunSpace);
        program.Set(Uniform.SunSpace, sunSpace);
        far.Tell(program, Uniform.FarMap, eye);
        near.Tell(program, Uniform.NearMap, eye);
    }

    private static bool Casts(Placement placement, Viewpoint view) =>
        placement.View is { CastsShadow: true, Material: { Blending: Blending.Opaque or Blending.Cutout, Waves: 0f } }
        && view.Camera.Layers.Has(placement.View.Node.Layer);

    private static void Bind(int slot, ShadowMap map)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(map.Texture);
        Rlgl.ActiveTextureSlot(0);
    }

    private void DrawScenery(List<Placement> placements, Viewpoint view, float span, SurfacePainter painter)
    {
        while (span < view.Eye.Y * SpanPerHeight && span < view.Camera.Far)
            span *= 1.5f;
        int size = QualityLevel.Current.FarShadowSize;
        int scenery = HashCode.Combine(sunSpace, span, size);
        foreach (var placement in placements)
        {
            if (placement.IsScenery && Casts(placement, view))
                scenery += RuntimeHelpers.GetHashCode(placement);
        }
        var ahead = view.Pose.Rotation * Vector3.Forward * (view.Eye.Y * 1.5f);
        var centre = Vector3.Transform((view.Eye + ahead).Flat, sunSpace);
        if (scenery == drawnScenery && (centre - far.Box.Centre).AsVector2().Length() < span * Slack)
            return;

        drawnScenery = scenery;
        far.Cover(centre, span, size);
        far.BeginDrawing();
        painter.BeginShadows(sunSpace * far.Projection);
        foreach (var placement in placements)
        {
            if (
                placement.IsScenery
                && Casts(placement, view)
                && far.Box.Overlaps(placement.Bounds.Transformed(sunSpace))
            )
                painter.DrawShadow(placement, GpuMesh.Of(placement.View.Mesh));
        }
    }

    private void DrawTheRest(List<Placement> placements, Viewpoint view, float reach, SurfacePainter painter)
    {
        var quality = QualityLevel.Current;
        float span = MathF.Min(quality.NearShadowSpan, reach * NearShareOfReach);
        var centre = view.Pose.ToWorld(Vector3.Forward * (span * 0.3f));
        near.Cover(Vector3.Transform(centre, sunSpace), span, quality.NearShadowSize);
        near.BeginDrawing();
        painter.BeginShadows(sunSpace * near.Projection);
        nearCasters.Clear();
        foreach (var placement in placements)
        {
            if (placement.IsScenery || !Casts(placement, view))
                continue;
            var box = placement.Bounds.Transformed(sunSpace);
            if (
                !near.Box.Overlaps(box)
                || placement.MeshAt(view.DistanceTo(placement.Bounds) / quality.Reach) is not { } mesh
            )
                continue;
            nearCasters.Add(box with { Max = box.Max with { Z = near.Box.Max.Z } });
            painter.DrawShadow(placement, GpuMesh.HullOf(mesh));
        }
    }
}
