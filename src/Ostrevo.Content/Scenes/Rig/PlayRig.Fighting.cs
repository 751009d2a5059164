namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private const int PooledEffects = 8;

    private void AddFighting()
    {
        var effects = Scene.Add("Fight effects");
        (Player.blood_impact, Player.Muzzle_Flashes1) = (HitEffects.BloodImpact, HitEffects.MuzzleFlash);
        Player.blood_impact_amount_for_pooling = Player.muzzle_flas_amount_for_pooling = PooledEffects;
        Player.parent_object_in_which_blood_impact_spawned = Player.parent_defined_for_taking_muzzle_flashes = effects;
        Player.DamagePanel = DamageFlash.Add(Hud.Screen);
        Player.DamagePanel.MoveToIndex(1);
    }
}
