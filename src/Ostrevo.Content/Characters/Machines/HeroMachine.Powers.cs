/*
 * Gives the hero's state machine his flight, his powers and his throw. A state here ends when its
 * flag drops or when its clip nears its end, and hands over to Grounded, Airborne or OnGuard,
 * which other methods of the class set up. Some states, such as the dive and the fireball, get
 * only their ways out here, so no flag tested in these methods starts them. Where the controller
 * has something to undo, a WhenLeft hook does it on exit.
 */
namespace Ostrevo.Content;

public static partial class HeroMachine
{
    private static void AddFlight(LayerPlan body)
    {
        const string Flying = "Flying";
        body.State(Flying, FlightClips.Flying)
            .From(Free, 0.25f, When.On(AnimParameters.Fly))
            .From(Airborne, 0.25f, When.On(AnimParameters.Fly))
            .To(Airborne, 0.2f, When.Off(AnimParameters.Fly));
        // With Fly on, the dive turns into flight; with Fly off, it lasts until its own flag
        // drops.
        body.State(FlightClips.Dive)
            .To(Flying, 0.2f, When.On(AnimParameters.Fly))
            .To(Airborne, 0.2f, When.Off(AnimParameters.Dive));
        body.State(FlightClips.Touchdown).After(0.8f, AnimStates.Grounded, 0.2f);
        body.State(FlightClips.SuperJump)
            .From(Free, 0.06f, When.On(AnimParameters.SuperJump))
            .After(0.95f, Airborne, 0.25f)
            .With(new WhenLeft(hero => hero.tp_character.StopSuperJump()));
    }

    private static void AddPowers(LayerPlan body)
    {
        // Grounded belongs to Free, so a flag still raised at 0.97 starts the flex again.
        body.State(PowerClips.Flex)
            .From(Free, 0.1f, When.On(AnimParameters.StrongArms))
            .After(0.97f, AnimStates.Grounded, 0.1f);
        body.State(PowerClips.Transformation)
            .After(0.95f, AnimStates.Grounded, 0.15f)
            .With(new WhenLeft(hero => hero.HaaaActiveOff()));
        body.State(PowerClips.GroundPunch)
            .After(0.9f, AnimStates.Grounded, 0.15f)
            .With(new WhenLeft(hero => hero.PunchParticlesOff()));

        body.State(PowerClips.Orbs)
            .From(Free, 0.08f, When.On(AnimParameters.OrbAttack))
            .To(OnGuard, 0.15f, When.Off(AnimParameters.OrbAttack));
        // The start never tests for a dropped flag: a short press still reaches Laser, which then
        // leaves at once.
        body.State(PowerClips.LaserStart)
            .From(Free, 0.08f, When.On(AnimParameters.LaserAttack))
            .After(0.9f, PowerClips.Laser.Name, 0.05f);
        body.State(PowerClips.Laser)
            .To(OnGuard, 0.15f, When.Off(AnimParameters.LaserAttack))
            .With(new WhenLeft(hero => hero.Attack_2_end()));
        body.State(PowerClips.Fireball).After(0.9f, OnGuard, 0.1f);
    }

    // In a layer of its own, so that he can throw on the move.
    private static void AddThrowing(MachinePlan plan)
    {
        const string EmptyHanded = "Not throwing";
        var arms = plan.AddLayer(HumanRig.UpperBody);
        arms.State(EmptyHanded);
        arms.State(PowerClips.Throw)
            .From(EmptyHanded, 0.06f, When.On(AnimParameters.ThrowBomb))
            .After(0.85f, EmptyHanded, 0.12f)
            .With(new WhenLeft(hero => hero.tp_character.DeActiveThrowBomb()));
    }

    /// <summary>For what must be undone even when a blow cuts the clip short, which a clip's event cannot promise.</summary>
    private sealed class WhenLeft(Action<Player_Tps_Controller> undo) : StateHook
    {
        /// <summary>
        /// The hero is looked up at each exit, and without a controller nothing is undone.
        /// </summary>
        protected override void OnExit(Puppeteer puppeteer)
        {
            if (puppeteer.Node.Find<Player_Tps_Controller>() is { } hero)
                undo(hero);
        }
    }
}
