/*
 * Shows materials, a lamp, particles and a line in the cells of one page, then a shore in two
 * single shots. For most cells the local function Show stages a scene with the same sample mesh,
 * lets it play and takes the picture. ShowTarget adds the last cell, and the page is saved before
 * ShowShore opens scenes of its own. The sample and the sign are built once and shared by the
 * scenes that use them.
 */
namespace Ostrevo.Playtest;

/// <summary>Each thing that the renderer can do, by itself.</summary>
internal sealed class RendererSheet : Sheet
{
    /// <summary>
    /// The box is centred at 0.4 and 0.8 high, so it stands on the floor at height zero.
    /// </summary>
    private static readonly Mesh Sample = new MeshBuilder()
        .Box(new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.8f, 1.2f), Palette.Coral, bevel: 0.1f)
        .Sphere(new Vector3(0f, 1.3f, 0f), 0.5f, Palette.Seafoam, sides: 12)
        .Build();

    /// <summary>
    /// The word lies at 0 to 64 and the bar at 64 to 112, so the picture is not symmetrical and
    /// shows if it is turned over or mirrored.
    /// </summary>
    private static readonly Texture Sign = new Painter(128, 128)
        .Clear(Palette.Trim)
        .Box(new Rect(16f, 64f, 96f, 48f), Palette.Slate.WithAlpha(1f))
        .Text("Top", new Rect(0f, 0f, 128f, 64f), Fonts.Bold, 48f, Palette.Tile)
        .Texture;

    public override void Shoot(Studio studio)
    {
        // The other components share one node beside the sample. With none given, that node stays
        // empty.
        void Show(string caption, Material material, params Component[] others)
        {
            studio.Stage(scene =>
            {
                scene.Add("Sample").Add(new MeshView { Mesh = Sample, Material = material });
                scene.Add("Others", new Vector3(1.2f, 1f, 0.8f)).With(others);
            });
            studio.LookAt(new Vector3(0f, 0.9f, 0f), 3f);
            // Gives emitters time to fill the air: at a rate of 90, about 63 sparks are sent out
            // before the picture.
            studio.Game.Seconds(0.7f);
            studio.Cell(caption);
        }

        var glow = new Material { Blending = Blending.Additive };
        Show("matt", new Material());
        Show("gloss", new Material { Gloss = 0.8f });
        Show("emission", new Material { Emission = new Colour(2f, 0f, 0f) });
        // This outline is measured in pixels, and the one of the cel shading below in metres.
        Show("outline", new Material { Outline = new Contour(Palette.Stamina, Pixels: 10f) });
        Show(
            "cel",
            new Material
            {
                Cel = new CelShading(2, 0.1f, Colour.White, Colour.White, 3f),
                Outline = new Contour(Palette.Ink, Metres: 0.02f),
            }
        );
        Show("transparent", new Material { Blending = Blending.Transparent, Colour = Colour.White.WithAlpha(0.5f) });
        Show("lamp", new Material(), new Light { Colour = Palette.Accent, Range = 3f });
        Show(
            "sparks",
            new Material(),
            new ParticleEmitter
            {
                Material = glow,
                Rate = 90f,
                Speed = (1f, 3f),
                Size = 0.05f,
                Stretch = 0.08f,
                Gravity = 0.3f,
                Colour = Palette.Accent,
            }
        );
        // Gravity is negative here, so the smoke is drawn upwards, while the sparks above fall.
        Show(
            "smoke",
            new Material(),
            new ParticleEmitter
            {
                Material = new Material(),
                Rate = 25f,
                Size = 0.6f,
                Gravity = -0.2f,
                Speed = 0.4f,
                ColourOverLife = new Gradient(Palette.Slate, Palette.Chalk.WithAlpha(0f)),
            }
        );
        // A burst of 20 at once takes the place of a steady rate, and each particle is a small
        // copy of the sample mesh.
        Show(
            "pieces",
            new Material(),
            new ParticleEmitter
            {
                Material = new Material(),
                Burst = 20,
                Piece = Sample,
                Size = 0.12f,
                Angle = (0f, 360f),
            }
        );
        // The points are local to the node at (1.2, 1, 0.8), so the line runs from there across to
        // x = -0.8.
        Show(
            "line",
            new Material(),
            new Line
            {
                Material = new Material(),
                Local = true,
                Colours = new Gradient(Palette.Health, Palette.Accent),
                Points = { Vector3.Zero, new(-1f, 0.6f, 0f), new(-2f, -0.5f, 0f) },
            }
        );
        ShowTarget(studio);
        studio.SavePage();
        ShowShore(studio, "afternoon", Skies.Afternoon);
        ShowShore(studio, "dusk", Skies.Dusk);
    }

    /// <summary>
    /// Tests a camera that draws into a texture. The sample stands at z = 60 with that camera three
    /// metres before it, far behind the two panels that the studio looks at.
    /// </summary>
    private static void ShowTarget(Studio studio)
    {
        // The link between the two halves: the preview camera draws into this texture, and the
        // right panel's material shows it. That panel is unlit, so the stage's light does not
        // shade the picture again.
        var picture = new Texture(256, 256);
        var panel = new MeshBuilder().Panel(Vector3.Up, new Vector2(1.8f), Colour.White, Patch.Whole).Build();
        studio.Stage(scene =>
        {
            scene
                .Add("Sample", new Vector3(0f, 0f, 60f))
                .Add(new MeshView { Mesh = Sample, Material = new Material() });
            scene
                .Add("Preview", new Vector3(0f, 1f, 57f))
                .Add(new Camera { Target = picture, Backdrop = Palette.Panel });
            scene
                .Add("Screen", Vector3.Right)
                .Add(
                    new MeshView
                    {
                        Mesh = panel,
                        Material = new Material
                        {
                            Texture = picture,
                            Lit = false,
                            TwoSided = true,
                        },
                    }
                );
            scene
                .Add("Sign", -Vector3.Right)
                .Add(
                    new MeshView
                    {
                        Mesh = panel,
                        Material = new Material
                        {
                            Texture = Sign,
                            ScanLines = 12f,
                            TwoSided = true,
                        },
                    }
                );
        });
        studio.LookAt(Vector3.Up, 3.2f, yaw: 0f);
        studio.Cell("a camera's target, scan lines");
    }

    /// <summary>
    /// Builds the same shore under the given sky, so the two shots differ only in what that
    /// function adds.
    /// </summary>
    private static void ShowShore(Studio studio, string name, Func<Scene, Node> addSky)
    {
        // The box reaches from x = 0 to 200 and its top is at 0.2, so the land ends at x = 0, just
        // above the sea at height zero.
        var land = new MeshBuilder().Box(new Vector3(100f, -0.8f, 0f), new Vector3(200f, 2f, 900f), Palette.Sand);
        // Twelve buildings stand 24 m apart along the shore, with heights that repeat as 8, 17 and
        // 26. The colours need at least six entries in the palette's walls.
        for (int i = 0; i < 12; i++)
            land.Block(new Vector3(22f, 0f, i * -24f), new Vector3(14f, 8f + i % 3 * 9f, 16f), Palette.Walls[i % 6]);
        // Three pairs of corners, at x = 0, -14 and -3000, make a narrow strip along the shore and
        // a wide one out to sea.
        Vector3[] corners =
        [
            new(0f, 0f, -900f),
            new(0f, 0f, 900f),
            new(-14f, 0f, -900f),
            new(-14f, 0f, 900f),
            new(-3000f, 0f, -3000f),
            new(-3000f, 0f, 3000f),
        ];
        // U is 1 at the shore and 0 at the other corners, so it fades across the narrow strip, to
        // a half at 7 m, and stays 0 beyond. Each strip is two triangles, all wound the same way;
        // a new one has to keep that order to face the same side.
        var sea = new Mesh
        {
            Positions = corners,
            Normals = [.. corners.Select(_ => Vector3.Up)],
            Colours = [.. corners.Select(_ => Palette.Sea.Packed)],
            Uvs = [.. corners.Select(corner => new Vector2(corner.X == 0f ? 1f : 0f, 0f))],
            Indices = [0, 2, 1, 1, 2, 3, 2, 4, 3, 3, 4, 5],
        };
        studio.Open(scene =>
        {
            addSky(scene);
            scene.Add("Land").Add(new MeshView { Mesh = land.Build(), Material = new Material() });
            scene
                .Add("Sea")
                .Add(
                    new MeshView
                    {
                        Mesh = sea,
                        Material = new Material { Waves = 0.1f },
                    }
                );
            scene
                .Add("Sample", new Vector3(4f, 0.2f, 12f))
                .Add(new MeshView { Mesh = Sample, Material = new Material() });
        });
        // The camera stands on the land, 5 m from the water's edge, and looks across it towards
        // the sea.
        studio.Look(new Vector3(5f, 3f, 22f), new Vector3(-4f, 5f, 0f));
        studio.Shot(name);
    }
}
