namespace Ostrevo.Content;

/// <summary>
/// A lit podium high above the island, out of every shadow and out of sight, where the shop shows the hero in his
/// clothes and combos, or a gun. A camera films it into a picture for the shop's panel.
/// </summary>
public sealed class ShopStage
{
    /// <summary>The picture's size in pixels, as it is shown at 1080 lines.</summary>
    public const int PictureWidth = 400;
    public const int PictureHeight = 640;

    private static readonly Pose Place = new(new Vector3(0f, 900f, 60f), 0f);

    /// <summary>The camera's, from the top of the picture to its foot.</summary>
    private const float FieldOfView = 42f;

    public ShopStage(Scene scene)
    {
        Root = scene.Add(new Node("Shop stage") { LocalPose = Place, Active = false });
        Root.Add(
            new MeshView
            {
                Mesh = Podium(),
                Material = new Material(),
                CastsShadow = false,
            }
        );
        Root.AddChild("Fill light", new Vector3(-1.2f, 2.2f, -2.4f))
            .Add(new Light { Colour = Palette.Sunlight, Intensity = 0.6f });
        Root.AddChild("Rim light", new Vector3(1.6f, 2.4f, 1.2f))
            .Add(new Light { Colour = Palette.Shade, Intensity = 0.5f });

        Model = Root.AddChild(new Node("Model") { LocalAngles = new Vector3(0f, 200f, 0f) });
        Hero = Content.Hero.Dress(Model);
        Reel = Model.Add(
            new ComboReel
            {
                Puppet = Model.Add(
                    new Puppeteer(ComboReel.Machine, Hero.Skeleton) { RealTime = true, AppliesRootMotion = false }
                ),
            }
        );
        GunStand = Root.AddChild("Gun stand", Vector3.Up * 1.05f);

        Picture = new Texture(PictureWidth, PictureHeight);
        var eye = Root.AddChild(new Node("Camera"));
        Framing = eye.Add(new ShopFraming { Stand = GunStand.LocalPosition, FieldOfView = FieldOfView });
        eye.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Far = 12f,
                Target = Picture,
                Backdrop = Palette.Panel,
            }
        );
    }

    /// <summary>Switched on while the shop is open.</summary>
    public Node Root { get; }

    /// <summary>The hero's double, who wears what is tried on.</summary>
    public Hero Hero { get; }

    public Node Model { get; }

    public ComboReel Reel { get; }

    /// <summary>Where a gun turns while its card is open.</summary>
    public Node GunStand { get; }

    public Texture Picture { get; }

    /// <summary>Where the camera stands: before the hero, or close to the gun that shows.</summary>
    public ShopFraming Framing { get; }

    /// <summary>A gun on the stand, which shows only while <paramref name="shown"/> holds.</summary>
    public void AddGun(WeaponModel model, Func<bool> shown)
    {
        float length = model.IsLong ? 1.3f : 0.75f;
        var gun = GunPickup.AddExhibit(GunStand, model, length);
        Framing.Guns.Add((gun, length));
        gun.Add(
            new TweenPlayer
            {
                Make = node => node.TweenLocalAngles(new Vector3(0f, 360f, 0f), 6f).Looped().InRealTime(),
                PlayOnEnable = true,
            }
        );
        Root.Add(new ShowWhile { Target = gun, Holds = shown });
    }

    /// <summary>A round podium before a curved wall of panels that darken towards the floor, with the accent on its rim.</summary>
    private static Mesh Podium()
    {
        var wall = Palette.Seafoam.Mix(Palette.Panel, 0.55f);
        var mesh = new MeshBuilder()
            .Cylinder(new Vector3(0f, -0.2f, 0f), 1.3f, 0.2f, Palette.Slate, sides: 32)
            .Cylinder(new Vector3(0f, -0.08f, 0f), 1.34f, 0.04f, Palette.Accent, sides: 32)
            .Cylinder(Vector3.Zero, 1.2f, 0.01f, Palette.Slate.Mix(Palette.Text, 0.2f), sides: 32)
            .Box(new Vector3(0f, -0.35f, 0f), new Vector3(12f, 0.1f, 12f), Palette.Panel);
        for (int panel = -6; panel <= 6; panel++)
        {
            float angle = panel * 15f;
            var at = Vector3.Transform(Vector3.Forward * 3.2f, Quaternion.FromYaw(angle));
            using var _ = mesh.At(at + Vector3.Up * 1.5f, yaw: angle);
            mesh.Box(
                Vector3.Zero,
                new Vector3(0.82f, 3.8f, 0.08f),
                new Paint(wall.Shaded(0.7f), wall.Shaded(0.95f + 0.05f * (panel & 1))),
                bevel: 0.02f
            );
        }
        return mesh.Build();
    }
}
