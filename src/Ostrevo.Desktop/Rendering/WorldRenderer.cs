/*
 * Gathers every drawable once a frame, then draws one view after another: first the cameras that
 * fill a texture, then the one shown in the window. For each view the shared viewpoint is aimed
 * and the lights are gathered before DrawView, which sorts the frame's things for that eye and
 * paints them. View, lighting and shadows are single objects that the painters also hold, so views
 * cannot overlap or change order within themselves. Draw is the way in, and DrawView hands the
 * depth and blending states on as it found them.
 */
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>
/// Draws what the cameras see: shadows, then solid things from near to far, the sky in what is left, and see-through
/// things from far to near.
/// </summary>
internal sealed unsafe class WorldRenderer
{
    /// <summary>
    /// Display.RenderScale is held at or above this, so a 1280 by 720 window is drawn at 320 by 180
    /// at the least.
    /// </summary>
    private const float SmallestRenderScale = 0.25f;
    private const int TargetSamples = 4;

    // Software OpenGL sets triangles up on this thread and fills them on others, which start only when told to.
    private const int TrianglesPerHandOver = 10_000;

    // Anything narrower than this share of the picture's height is not worth a draw call.
    private const float SmallestShare = 0.004f;

    private readonly Viewpoint view = new();
    private readonly Lighting lighting = new();
    private readonly Shadows shadows = new();
    private readonly SkyDome sky = new();
    private readonly SurfacePainter painter;
    private readonly SpritePainter sprites;
    private readonly InterfaceRenderer screens;
    private readonly GpuStore<Texture, Offscreen> targets = new(target => new Offscreen(
        target.Width,
        target.Height,
        TargetSamples
    ));
    /// <summary>
    /// Placements and effects last for the whole frame; the two lists of sightings are refilled for
    /// each view.
    /// </summary>
    private readonly List<Placement> placements = [];
    private readonly List<Drawable> effects = [];
    private readonly List<Sighting> solid = [];
    private readonly List<Sighting> seeThrough = [];
    private Offscreen? offscreen;

    public WorldRenderer(InterfaceRenderer screens)
    {
        this.screens = screens;
        painter = new SurfacePainter(lighting, shadows);
        sprites = new SpritePainter(painter, view);
    }

    /// <summary>Leaves the window ready for the library's flat drawing.</summary>
    public void Draw(int width, int height)
    {
        Gl.ResetCounts();
        Collect();
        // DrawView counts on starting with depth testing on and blending off.
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Gl.SetPremultipliedBlending(true);

        // Targets come before the window, so that a surface showing one of these textures has this
        // frame's picture.
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is { } target)
                DrawIntoTarget(Camera.All[i], target);
        }
        // The size check also keeps a window without height from being divided by in the aspect
        // ratio.
        if (Camera.Shown is { } camera && width > 0 && height > 0)
            DrawIntoWindow(camera, width, height);
        else
            Clear(0, Colour.Black);

        Rlgl.BindFramebuffer(Gl.Framebuffer, 0);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableVertexArray();
        Gl.SetPremultipliedBlending(false);
        Gl.SetFrontClockwise(false);
    }

    private static void Clear(uint framebuffer, Colour colour)
    {
        // Clearing acts on whichever framebuffer is bound, so binding comes first.
        Rlgl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        uint packed = colour.Packed;
        // Red sits in the lowest byte and alpha in the highest: 0xFF0000FF clears to solid red.
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    private void Collect()
    {
        placements.Clear();
        effects.Clear();
        for (int i = 0; i < Drawable.All.Count; i++)
        {
            var drawable = Drawable.All[i];
            // A ribbon needs two points to span anything, and an emitter needs a particle.
            // Drawables of other kinds are passed over.
            if (drawable is MeshView mesh)
                placements.Add(Placement.Of(mesh));
            else if (drawable is Ribbon { PointCount: > 1 } or ParticleEmitter { Particles.Length: > 0 })
                effects.Add(drawable);
        }
    }

    private void DrawIntoTarget(Camera camera, Texture target)
    {
        view.Aim(camera, (float)target.Width / target.Height);
        lighting.Gather(view);
        // Views into textures go without shadows. The painter holds this same object, so it must
        // be off before DrawView.
        shadows.SwitchOff();
        DrawView(targets[target].Framebuffer, target.Width, target.Height);
        targets[target].CopyTo(GpuTextures.FramebufferOf(target), target.Width, target.Height);
    }

    private void DrawIntoWindow(Camera camera, int width, int height)
    {
        view.Aim(camera, (float)width / height);
        lighting.Gather(view);
        // Needs the view aimed and the lights gathered. It gets all placements rather than the
        // sorted ones, so things outside the picture can still cast shadows into it.
        shadows.Draw(placements, view, lighting, painter);

        float scale = Math.Clamp(Display.RenderScale, SmallestRenderScale, 1f);
        int samples = scale < 1f ? 0 : QualityLevel.Current.Samples;
        // At full scale without multisampling nothing needs an offscreen picture. At scale 0.5 a
        // 1920 by 1080 window is drawn at 960 by 540 with no samples, then copied up to full size.
        if (scale == 1f && samples == 0)
        {
            DrawView(0, width, height);
            return;
        }
        var (across, down) = ((int)(width * scale), (int)(height * scale));
        var picture = Offscreen.Fit(ref offscreen, across, down, samples);
        DrawView(picture.Framebuffer, across, down);
        picture.CopyTo(0, width, height);
    }

    private void DrawView(uint framebuffer, int width, int height)
    {
        Sort();
        Clear(framebuffer, view.Camera.Backdrop ?? Colour.Clear);
        Rlgl.Viewport(0, 0, width, height);
        painter.Begin(view);
        int handedOver = Gl.Triangles;
        foreach (var sighting in solid)
        {
            Draw(sighting);
            // The count runs on between flushes: after things of 6,000 and 5,000 triangles, 11,000
            // are waiting, so they are flushed and counting starts again from there.
            if (!Gl.IsSoftware || Gl.Triangles - handedOver < TrianglesPerHandOver)
                continue;
            handedOver = Gl.Triangles;
            Gl.Flush();
        }

        // From here on things are still hidden by solid ones in front, but leave no depth of their
        // own, so see-through things cannot cut each other out.
        Rlgl.DisableDepthMask();
        if (view.Camera.Backdrop is null)
            sky.Draw(painter, lighting);
        Rlgl.EnableColorBlend();
        foreach (var sighting in seeThrough)
            Draw(sighting);
        if (view.Camera.Target is null)
            screens.DrawInWorld(view);
        // The depth mask governs clearing too: left off, it would keep the next view's Clear from
        // wiping the old depths.
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
    }

    private void Sort()
    {
        solid.Clear();
        seeThrough.Clear();
        float reach = QualityLevel.Current.Reach;
        // With spread and reach both 1, a thing 100 away is dropped if its bounds' diagonal is
        // under 0.4; a reach of 2 lowers that to 0.2.
        float smallest = SmallestShare * view.Spread / reach;
        foreach (var placement in placements)
        {
            if (!view.Camera.Layers.Has(placement.View.Node.Layer) || !view.Sees(placement.Bounds))
                continue;
            float distance = view.DistanceTo(placement.Bounds);
            if (
                distance > view.Far
                || placement.Bounds.Size.Length() < distance * smallest
                || placement.MeshAt(distance / reach) is not { } mesh
            )
                continue;
            // Water lies under everything else: it comes last among the solid, and first among the see-through.
            var material = placement.View.Material;
            // A tenth of the distance to the centre separates bounds that are equally near: two at
            // 10, with centres at 12 and 30, get 11.2 and 13.
            float order =
                material.Waves > 0f
                    ? float.MaxValue
                    : distance + Vector3.Distance(view.Eye, placement.Bounds.Centre) * 0.1f;
            (material.Blending is Blending.Opaque or Blending.Cutout ? solid : seeThrough).Add(
                new Sighting(order, placement.View, mesh)
            );
        }
        foreach (var effect in effects)
        {
            if (!view.Camera.Layers.Has(effect.Node.Layer))
                continue;
            // Only emitters that throw opaque pieces can join the solid things; ribbons always
            // count as see-through. Effects are not tested against the view's edges or reach.
            var list = effect is ParticleEmitter { Piece: not null, Material.Blending: Blending.Opaque }
                ? solid
                : seeThrough;
            list.Add(new Sighting(Vector3.Distance(view.Eye, effect.Node.Position), effect, null));
        }
        // Near to far lets the depth test reject hidden pixels before they are painted; blending
        // needs the reverse, as each layer mixes with what is already behind it.
        solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        seeThrough.Sort(static (a, b) => b.Order.CompareTo(a.Order));
    }

    /// <summary>
    /// Relies on a mesh view's RendererNotes holding its Placement, and on Sort giving a mesh to
    /// everything but effects.
    /// </summary>
    private void Draw(Sighting sighting)
    {
        if (sighting.Thing is ParticleEmitter emitter)
            sprites.Draw(emitter);
        else if (sighting.Thing is Ribbon ribbon)
            sprites.Draw(ribbon);
        else
            painter.Draw((Placement)sighting.Thing.RendererNotes!, sighting.Mesh!);
    }

    private readonly record struct Sighting(float Order, Drawable Thing, Mesh? Mesh);
}
