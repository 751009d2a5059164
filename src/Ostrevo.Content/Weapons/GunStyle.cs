namespace Ostrevo.Content;

/// <summary>How one of the hero's guns looks, sounds and handles, and what it is worth before any upgrade.</summary>
/// <param name="Title">What the player reads.</param>
/// <param name="Beat">The seconds from one shot to the next.</param>
/// <param name="Kick">The recoil, where 1 is that of an enemy's gun.</param>
/// <param name="Range">In metres.</param>
public sealed record GunStyle(
    WeaponModel Model,
    string Title,
    Sound Report,
    int Price,
    int Damage,
    float Beat,
    float Kick,
    int Range,
    int Clip
)
{
    private const int ClipsInReserve = 12;

    public static IReadOnlyList<GunStyle> All { get; } =
    [
        new(GunModels.Pistol, "Pistol", GunSounds.Pistol, 200, Damage: 25, Beat: 0.3f, Kick: 0.8f, 60, 20),
        new(GunModels.MachinePistol, "Machine Pistol", GunSounds.MachinePistol, 600, 12, 0.1f, 0.35f, 45, 30),
        new(GunModels.Shotgun, "Shotgun", GunSounds.Shotgun, 900, 100, 0.8f, 3.2f, 22, 20),
        new(GunModels.Ak47, "AK47", GunSounds.Rifle, 1400, 25, 0.167f, 1.4f, 80, 30),
        new(GunModels.AguRifle, "AGU Rifle", GunSounds.Revolver, 1800, 40, 0.233f, 0.9f, 110, 25),
        new(GunModels.ScRifle, "SC Rifle", GunSounds.Sniper, 2400, 120, 0.9f, 2.4f, 200, 20),
        new(GunModels.HeavyGunner, "Heavy Gunner", GunSounds.MachineGun, 3500, 22, 0.1f, 1.1f, 70, 60),
        new(GunModels.BananaPistol, "Banana Pistol", GunSounds.BananaPistol, 1000, 50, 0.5f, 1.3f, 40, 20),
    ];

    public string Name => Model.Name;

    /// <summary>Its entry in the weapon shop, where the bars compare it with the others.</summary>
    public WeaponsInfo ShopEntry =>
        new(Title, Price, MathF.Sqrt(Damage / 120f), MathF.Sqrt(Range / 200f), 1f - Kick / 4f);

    public static GunStyle Of(string name) => All.First(style => style.Name == name);

    /// <summary>Puts the gun into a grip, hidden, and describes it for the player's table.</summary>
    internal Guns AddRow(Node grip)
    {
        var gun = Model.AddTo(grip);
        gun.Active = false;

        // Seen from behind, a pistol of its true size would be lost in the fist.
        gun.LocalScale = new Vector3(Model.IsLong ? 1.1f : 1.3f);
        var port = gun.AddChild("Ejection port", new Vector3(0.03f, WeaponParts.Bore, 0.08f));
        var spine = GunnerClips.Aimed(Model.IsLong).ChestAngles / 2f;
        return new Guns
        {
            Gun = gun,
            gun_prize = Price,
            total_bullets = Clip * ClipsInReserve,
            clip_size = Clip,
            damage = Damage,
            gun_Range = Range,
            offsetX_for_spine = (int)spine.X,
            offsetY_for_spine = (int)spine.Y,
            offsetZ_for_spine = (int)spine.Z,
            fire_sound = Report,
            reload_sound = GunSounds.Reload,
            muzzleEffectPlace = gun.Children[0],
            BulletShell = Name == GunNames.Shotgun ? GunEffects.ShotgunShell : GunEffects.BrassShell,
            ShellPoint = port,

            how_much_bullets_add = Clip * 4,
            bullets_gain_cost = 25 + Price / 20,
            how_much_damage_add = Damage / 5,
            max_damage_reach = Damage + 4 * (Damage / 5),
            damage_gain_cost = 50 + Price / 4,
            how_much_clipsize_add = 5,
            max_clipsize_reach = Clip + 20,
            clipsize_gain_cost = 50 + Price / 5,
            how_much_range_add = 10,
            max_gunrange_reach = Range + 30,
            range_gain_cost = 50 + Price / 10,
        };
    }
}
