/*
 * Sets up two powers, the jetpack and the super jump, by hanging trails, bursts and sounds on the
 * hero and storing them in Character, Player and Hub. Most of the work is done once; afterwards
 * only the button actions and the hint's condition run from here. ToggleDive is the Dive button's
 * action, and Switched makes the jetpack's loop.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private void AddJetpack()
    {
        // The nozzles and the start sound belong to the hidden pack, so showing the pack brings
        // out the jets and sets off the sound through PlayOnEnable.
        var pack = Player.jet_pack = Hero.Skeleton.Wear(Bone.Chest, "Jetpack", PowerModels.Jetpack).Hidden();
        PowerEffects.Jet(pack.AddChild("Right nozzle", PowerModels.Nozzle), length: 0.7f);
        PowerEffects.Jet(pack.AddChild("Left nozzle", Mirror.Point(PowerModels.Nozzle)), length: 0.7f);
        pack.AddSource(PowerSounds.JetpackStart).PlayOnEnable = true;
        Player.fly_audio = Switched(PowerSounds.Jetpack);
        Player.fly_audio.Volume = 0.3f;

        var waist = HeroNode.AddChild("Slipstream", Vector3.Up);
        Character.sprint = PowerEffects.Wake(waist, size: 0.7f);
        Character.SprintDown = PowerEffects.Wake(waist, size: 1.2f);
        Character.Landtrail = PowerEffects.Streak(waist, PowerEffects.Flame, width: 0.5f);
        Character.tornado = PowerEffects.Whirl(HeroNode, Palette.Trim, radius: 0.8f);
        Character.landingParticle = Explosions.Impact(HeroNode, radius: 4f);
        Character.landingSpeed = 42f;

        Character.LandingBtn = Hud.Chances.ActionButton("Dive", Icons.ArrowDown, Key.C, ToggleDive).Node.Hidden();
        Player.flyoff_btn = Hud.Chances.ActionButton("Jet off", Icons.Rocket, Key.J, Player.fly_off).Node.Hidden();
        // The condition needs all three: the jetpack active, a landing distance under 1.5 and no
        // dive. At 2 above the ground the hint no longer applies.
        Hint(Icons.Rocket, "Look up and hold W to climb", () =>
            Hub.ActiveJetpack && Character.landingDistance < 1.5f && !Character.HardLand
        );
    }

    private void AddSuperJump()
    {
        Character.SuperJumpDrag = 1.2f;
        // One streak for each hand and foot, four in all, parented to the bones so that they trace
        // the limbs.
        Character.JumpTrails =
        [
            .. new[] { Bone.LeftHand, Bone.RightHand, Bone.LeftFoot, Bone.RightFoot }.Select(bone =>
                PowerEffects.Streak(Hero.Skeleton[bone], PowerEffects.Energy, width: 0.08f)
            ),
        ];
        Character.SuperJumpEffectParticle = Explosions.Impact(HeroNode, radius: 3f);
        Character.SuperJumpSound = HeroNode.AddSource(PowerSounds.SuperJump);
        Character.HighJumpDrop = HeroNode.AddSource(BodySounds.HeavyLand);
        Character.HighJumpWind = HeroNode.AddSource(BodySounds.Wind);
        (Hub.SuperJumpBar, Hub.SuperJumpBarFiller) = PowerBar("Super jump", Icons.ArrowUp, Palette.Stamina);
    }

    private void ToggleDive()
    {
        // The state is read from Character at each press and not kept here, so a dive that ends by
        // other means cannot leave this button out of step.
        if (Character.HardLand)
            Character.NotMoveTowardsLand();
        else
            Character.MoveTowardsLand();
    }

    /// <summary>A sound of the hero's that plays while its source is enabled.</summary>
    private SoundSource Switched(Sound loop)
    {
        // The source is left disabled: the loop stays silent until whoever holds it sets Enabled.
        var source = HeroNode.AddSource(loop);
        (source.PlayOnEnable, source.Enabled) = (true, false);
        return source;
    }
}
