namespace Ostrevo.Game;

/// <summary>A gun that a person may be given.</summary>
public sealed class ShootingAI
{
    /// <summary>Its name is also that of the animation flag that holds it up.</summary>
    public Node Gun_object;
    public int gun_bullets;
    public int gun_damage;
    public bool small_gun;
    public bool big_gun;
    public Sound gun_shoot_sound;
    public Sound gun_reload_sound;
    public Template muzzleeffect;
    public Node muzzle_effect_place;

    /// <summary>The clips that are emptied before the gun is given up.</summary>
    public int max_reload;
}
