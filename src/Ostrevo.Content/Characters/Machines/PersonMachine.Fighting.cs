using static Ostrevo.Game.AnimParameters;

namespace Ostrevo.Content;

public static partial class PersonMachine
{
    private static void AddCombos(LayerPlan body)
    {
        AddCombo(body, BrawlClips.Boxing, When.On(MeleeAttack), When.On(MeleeCombo1));
        AddCombo(body, BrawlClips.Kicking, When.On(MeleeAttack), When.On(MeleeCombo2));
        AddCombo(body, SwingClips.Club, When.On(MeleeAttack), When.On(MeleeCombo3));
        AddCombo(body, BrawlClips.Mauling, When.On(MeleeAttack), When.On(MeleeCombo4));
        AddCombo(body, SwingClips.Sword, When.On(MeleeAttack), When.On(BossHeavySword))
            .From(AnimStates.Grounded, 0.15f, When.On(FightBoss), When.On(BossHeavySword));
        AddCombo(body, BrawlClips.BossFists, When.On(FightBoss));
    }

    // A combo is played out even if the target gets away: the flags flicker as he steps in and out of range.
    private static StatePlan AddCombo(LayerPlan body, Clip combo, params When[] conditions) =>
        body.State(combo)
            .In(Upright)
            .From(AnimStates.Grounded, 0.15f, conditions)
            .After(0.97f, AnimStates.Grounded, 0.25f);

    private static void AddCharge(LayerPlan body)
    {
        body.State(ChargeClips.Dash)
            .In(Upright)
            .From(AnimStates.Grounded, 0.15f, When.On(DashStart))
            .To(ChargeClips.Ram.Name, 0.08f, When.Off(DashStart));
        body.State(ChargeClips.PowerUp)
            .In(Upright)
            .From(AnimStates.Grounded, 0.2f, When.On(PowerUp))
            .Then(ChargeClips.Dash.Name, 0.12f, When.On(DashStart))
            .Then(AnimStates.Grounded, 0.2f);
        body.State(ChargeClips.Ram).In(Upright).Then(ChargeClips.Dizzy.Name, 0.1f);

        // The rules may already want the next dash, but the player is owed a warning.
        body.State(ChargeClips.Dizzy)
            .In(Upright)
            .Then(ChargeClips.PowerUp.Name, 0.2f, When.On(DashStart))
            .Then(AnimStates.Grounded, 0.2f);
    }
}
