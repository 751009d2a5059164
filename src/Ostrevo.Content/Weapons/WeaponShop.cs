/*
 * Sets up the weapon shop in two places. AddDoorstep puts a marker with a trigger in the street,
 * and AddView builds a counter far above it, with a camera, the guns on show and the manager that
 * switches between them. AddView then hands the manager, camera, room and screen to the rig's hub.
 * Room and camera start inactive and the screen hidden, so nothing of the shop shows until they
 * are switched on. The guns' places in one list, empty ones included, number them throughout.
 */
namespace Ostrevo.Content;

/// <summary>The weapon shop: its doorstep in the street, and the counter at which its guns are shown.</summary>
public static partial class WeaponShop
{
    /// <summary>High above the island, out of every shadow and out of sight.</summary>
    private static readonly Pose Counter = new(new Vector3(0f, 900f, 0f), 30f);

    /// <summary>The middle of the ring that opens the shop: close to the door, so that passers-by miss it.</summary>
    public static Vector3 Doorstep => Places.WeaponShop.ToWorld(Vector3.Forward * 0.65f);

    public static Node AddDoorstep(Scene scene)
    {
        var doorstep = scene.Add(new Node("Weapon shop") { LocalPosition = Doorstep, Layer = Layers.IgnoreRays });
        doorstep.ShowOnMap(Icons.Gun, Palette.Accent);
        var marker = GunPickup.AddHalo(doorstep, radius: 0.6f);
        GunPickup.AddExhibit(marker.AddChild("Sign", Vector3.Up * 1.3f), GunModels.Pistol, 0.7f).Add(new Spinner());
        // The trigger is narrower than the halo, 0.35 against 0.6, so touching the ring's edge is
        // not enough. Its centre is one unit up, so it spans heights from 0.65 to 1.35 above the
        // doorstep.
        return doorstep.With(
            new SphereCollider
            {
                Radius = 0.35f,
                Centre = Vector3.Up,
                IsTrigger = true,
            },
            new WeaponSelectionZone { Zone = marker }
        );
    }

    internal static void AddView(PlayRig rig)
    {
        var root = rig.Scene.Add(new Node("Weapon shop view") { LocalPose = Counter });
        // Nulls are kept rather than filtered out, since weaponInformation, Weapons and the
        // screen's tiles are matched by index alone. Dropping one would shift the guns after it
        // onto the wrong prices and models.
        var guns = WeaponsWheelManager.GunsByEntry.Select(name => name is null ? null : GunStyle.Of(name)).ToList();
        var room = root.AddChild(new Node("Counter") { Active = false });
        room.Add(
            new MeshView
            {
                Mesh = Room(),
                Material = new Material(),
                CastsShadow = false,
            }
        );
        room.AddChild("Lamp", new Vector3(-0.4f, 1.6f, -1.4f))
            .Add(new Light { Colour = Palette.Sunlight, Intensity = 0.2f });
        // The manager sits on the root, not in the room, so it stays active while the room is
        // switched off.
        var shop = root.Add(
            new WeaponSelectionManager
            {
                weaponInformation = [.. guns.Select(gun => gun?.ShopEntry)],
                Weapons = [.. guns.Select(gun => gun is null ? null : Exhibit(room, gun.Model))],
            }
        );

        // The eye stands 3.1 before the counter's middle and looks down by 6 degrees. The planks
        // at z 2.55 are about 5.7 away, well within the far limit of 12. A deeper room would need
        // a larger limit.
        var eye = root.AddChild(
            new Node("Camera") { LocalPosition = new Vector3(0.42f, 0.72f, -3.1f), Active = false }
        );
        eye.LocalAngles = new Vector3(6f, 0f, 0f);
        eye.Add(
            new Camera
            {
                FieldOfView = 36f,
                Far = 12f,
                Priority = 10,
                Backdrop = Palette.Ink,
            }
        );

        var hub = rig.Hub;
        (hub.WeaponSelectionManager, hub.WeaponCamera, hub.SelectionWeapons) = (shop, eye, room);
        hub.WeaponSelectionUI = AddScreen(rig, shop, guns);
        // Whatever the name says, what goes in here is the HUD's screen.
        hub.UnusedGuns = [rig.Hud.Screen];
    }

    /// <summary>
    /// Returns the stand, not the gun, so whoever holds it can switch or move the exhibit while the
    /// tween goes on turning the gun beneath.
    /// </summary>
    private static Node Exhibit(Node room, WeaponModel model)
    {
        var stand = room.AddChild("Stand", Vector3.Up * 0.62f);
        var gun = GunPickup.AddExhibit(stand, model, length: model.IsLong ? 1.4f : 0.68f);
        gun.LocalAngles = new Vector3(-6f, 70f, 0f);
        // A tilt of 354 degrees equals the starting -6, so the two ends differ only in yaw, from
        // 70 to 115. One way takes three seconds, and the yoyo brings it back.
        gun.Add(
            new TweenPlayer
            {
                Make = node =>
                    node.TweenLocalAngles(new Vector3(354f, 115f, 0f), 3f)
                        .Eased(Ease.SineInOut)
                        .Looped(yoyo: true)
                        .InRealTime(),
                PlayOnEnable = true,
            }
        );
        return stand;
    }

    /// <summary>A felt-topped counter before a panelled wall, with the stock on racks.</summary>
    private static Mesh Room()
    {
        var (felt, panel) = (Colour.Hex(0x2F6B5A), Colour.Hex(0xB9895A));
        // The counter's top lies at height 0 and the felt rises 0.01 above it, as faces at one
        // height would flicker. The second disc is slightly narrower and taller than the first,
        // which leaves the accent colour as a thin ring.
        var mesh = new MeshBuilder()
            .Box(new(0f, -0.06f, 0f), new(8f, 0.12f, 1.6f), WeaponParts.Wood, bevel: 0.02f)
            .Box(new(0f, -0.6f, 0.1f), new(8f, 1f, 1.5f), WeaponParts.Wood.Shaded(0.5f))
            .Box(new(0f, 0.005f, 0f), new(7f, 0.01f, 1.3f), felt)
            .Cylinder(Vector3.Zero, 0.55f, 0.05f, Palette.Accent, sides: 24)
            .Cylinder(Vector3.Zero, 0.52f, 0.07f, Palette.Slate, sides: 24)
            .Box(
                new(-0.3f, 0.7f, 2.45f),
                new(3.1f, 1.55f, 0.06f),
                new Paint(Palette.Seafoam.Shaded(0.6f), Palette.Seafoam),
                bevel: 0.02f
            );
        // Twenty-five planks, 0.4 apart and 0.39 wide, leave a dark joint between neighbours. A
        // square leaves a remainder of 0 or 1 by three, even for negative numbers: planks -3, 0
        // and 3 are shaded 0.62, and planks 1 and 2 are shaded 0.67.
        for (int plank = -12; plank <= 12; plank++)
            mesh.Box(
                new(plank * 0.4f, 1f, 2.55f),
                new(0.39f, 5f, 0.1f),
                panel.Shaded(0.62f + 0.05f * (plank * plank % 3))
            );
        foreach (var (index, gun) in GunModels.All.Where(model => model.IsLong).Index())
        {
            // Each long gun hangs twice, once on either side, and each further model 0.36 higher:
            // the third is at 0.82.
            foreach (float x in (float[])[-2.7f, 1.7f])
            {
                using var _ = mesh.At(new Vector3(x, 0.1f + 0.36f * index, 2.42f), yaw: 90f);
                mesh.Add(gun.Mesh);
            }
        }
        return mesh.Build();
    }
}
