/*
 * Puts an AudioManager on the hero's node and fills it with clips from the body, fight and power
 * sounds. Both of its sources come from AddSource, so they sit on child nodes, are heard from
 * where the hero is and fall silent in a pause. These children and the spark emitter are made
 * while the initialiser runs, before the manager itself joins the hero.
 */
namespace Ostrevo.Content;

public static class SoundBoard
{
    /// <summary>Gives the hero his sounds. <paramref name="hero"/> is the node that his animation events reach.</summary>
    public static AudioManager Add(Node hero, Node leftHand, Node rightHand) =>
        hero.Add(
            new AudioManager
            {
                audioSource = hero.AddSource(),
                DrinkSource = hero.AddSource(),
                clip = [.. FightSounds.Thuds, PowerSounds.PowerUp],
                Drink = BodySounds.CanOpenings,
                DrinkGulp = BodySounds.Gulp,
                Run = BodySounds.Sprint,
                LandingSound = BodySounds.Land,
                LPS = FightSounds.PunchSwings[0],
                RPS = FightSounds.PunchSwings[1],
                LKS = FightSounds.KickSwings[0],
                RKS = FightSounds.KickSwings[1],
                punchSounds = [.. FightSounds.Punches],
                kickSounds = [.. FightSounds.Kicks],
                FootstepAudioClips = BodySounds.Footsteps,
                FootstepAudioVolume = 1f,
                PunchHitP = hero.AddChild("Swing sparks").Add(Sparks()),
                LeftPunch = leftHand,
                RightPunch = rightHand,
            }
        );

    /// <summary>
    /// With PlaysOnEnable off, the emitter stays idle until something starts it. The size curve
    /// shrinks a spark to nothing over its 0.18 lifetime, so none vanishes abruptly.
    /// </summary>
    private static ParticleEmitter Sparks() =>
        new()
        {
            Material = EffectMaterials.Glow,
            PlaysOnEnable = false,
            Duration = 0.05f,
            Burst = 8,
            Shape = EmitterShape.Sphere(0.08f),
            Lifetime = 0.18f,
            Speed = 2.5f,
            Size = 0.05f,
            Stretch = 0.04f,
            Colour = Palette.Stamina,
            SizeOverLife = new Curve((0f, 1f), (1f, 0f)),
        };
}
