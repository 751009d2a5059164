/*
 * Shows pooled blood and muzzle flashes and plays shot sounds on the player's two sound sources.
 * OnStart calls StartPools, which builds both pools from the templates, parents and amounts set on
 * the component, so ShowBlood and Shoot_Muzzle have nothing to draw on before then.
 */
namespace Ostrevo.Game;

// The pools of blood and muzzle flashes, and the voices for shots, which everyone who fights borrows.
public sealed partial class Player_Tps_Controller
{
    public Template blood_impact;
    public int blood_impact_amount_for_pooling;
    public Node parent_object_in_which_blood_impact_spawned;
    public Template Muzzle_Flashes1;
    public int muzzle_flas_amount_for_pooling;
    public Node parent_defined_for_taking_muzzle_flashes;

    private EffectPool all_blood_impacts_spawned;
    private EffectPool all_muzzle_flash_spawned;

    public void ShowBlood(Vector3 point) => all_blood_impacts_spawned.Show(new Pose(point));

    /// <summary>
    /// Blood gets only a point, but the flash takes the whole pose of the place and names it as
    /// carrier.
    /// </summary>
    public void Shoot_Muzzle(Node place) => all_muzzle_flash_spawned.Show(place.Pose, carrier: place);

    public void Fire_Sound_Method(Sound sound) => audio_source.PlayOnce(sound);

    public void Fire_Sound_Method2(Sound sound) => audio_source2.PlayOnce(sound);

    private void StartPools()
    {
        all_blood_impacts_spawned = new(
            blood_impact,
            parent_object_in_which_blood_impact_spawned,
            blood_impact_amount_for_pooling
        );
        all_muzzle_flash_spawned = new(
            Muzzle_Flashes1,
            parent_defined_for_taking_muzzle_flashes,
            muzzle_flas_amount_for_pooling
        );
    }
}
