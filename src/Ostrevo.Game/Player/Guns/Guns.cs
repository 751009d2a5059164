namespace Ostrevo.Game;

/// <summary>One row of the player's gun table. The scene gives its first values; from then on its file does.</summary>
public sealed partial class Guns
{
    private const int UsualClip = 20;

    /// <summary>The model in the hand. Its name is also that of the aim flag, the file, the icon and the pickup.</summary>
    public Node Gun;
    public int gun_prize;

    /// <summary>The reserve that each equip starts from.</summary>
    public int total_bullets;
    public int clip_size;
    public int damage;
    public int gun_Range;

    /// <summary>Whether it has been bought, in the market or in the weapon shop.</summary>
    public bool equipped_gun_bool;

    // How far the spine is turned from the line of aim, in degrees.
    public int offsetX_for_spine;
    public int offsetY_for_spine;
    public int offsetZ_for_spine;

    public Sound fire_sound;
    public Sound reload_sound;
    public Node muzzleEffectPlace;
    public Template BulletShell;
    public Node ShellPoint;

    private serialized_objects? saved;

    public string Name => Gun.Name;

    internal int ClipWhenEquipped => Math.Max(UsualClip, clip_size);

    /// <summary>
    /// Takes the values of the gun's file, or writes that file when there is none. A value beyond what the scene and
    /// the market allow is brought within it, so an edited or damaged file cannot jam the gun or pay out on a purchase.
    /// </summary>
    internal void Load()
    {
        saved = serialized_objects.Load(Name);
        if (saved is not { } record)
        {
            Save_ALL(total_bullets);
            return;
        }
        gun_prize = Math.Max(0, record.gun_prize_data);
        total_bullets = Math.Max(0, record.total_bullets_data);
        clip_size = Math.Clamp(record.clip_size_data, 1, Math.Max(clip_size, max_clipsize_reach));
        damage = Math.Clamp(record.damage_data, 0, Math.Max(damage, max_damage_reach));
        gun_Range = Math.Clamp(record.gun_range_data, 1, Math.Max(gun_Range, max_gunrange_reach));
        equipped_gun_bool = record.equipped_or_not;
    }

    /// <summary>Writes the row and a reserve, unless the file holds just that already.</summary>
    internal void Save_ALL(int reserve)
    {
        var record = new serialized_objects(gun_prize, reserve, clip_size, damage, gun_Range, equipped_gun_bool);
        if (record == saved)
            return;
        record.Save(Name);
        saved = record;
    }
}
