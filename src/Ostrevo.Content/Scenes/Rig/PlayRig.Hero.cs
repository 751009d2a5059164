/*
 * Creates the player's node and the components that move him, and then his walking controls.
 * AddHero sets HeroNode, Hero, Character and Player in that order, and other parts of the rig read
 * these, so it must run before them. It needs Hub, which keeps a reference to the node.
 * AddWalkingControls writes into Player and so comes after AddHero.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    /// <summary>
    /// Height and radius size both the collider and the navigation obstacle, so physics and path
    /// finding agree on his size.
    /// </summary>
    private const float HeroHeight = 1.8f;
    private const float HeroRadius = 0.3f;

    /// <summary>The root, with the capsule and every component that is the player's.</summary>
    public Node HeroNode { get; private set; }

    public Hero Hero { get; private set; }

    public Player_Tps_Controller Player { get; private set; }

    public ThirdPersonCharacter Character { get; private set; }

    private void AddHero()
    {
        HeroNode = Hub.player = Scene.Add(new Node("Player") { Tag = Tags.Player, Layer = Layers.Player });
        Hero = Hero.Dress(HeroNode);
        // In the shade of a building nothing else ties him to the ground.
        Scene.Add(BlobShadow.Under(HeroNode, width: 1.2f));
        // The capsule's centre is at half its height, 0.9, so it runs from 0 to 1.8 and the node's
        // origin lies at his feet. Locked rotation keeps collisions from toppling him.
        HeroNode.With(
            new Puppeteer(HeroMachine.Definition, Hero.Skeleton),
            new Body { Locks = BodyLocks.Rotation, ContinuousDetection = true },
            new CapsuleCollider
            {
                Radius = HeroRadius,
                Height = HeroHeight,
                Centre = Vector3.Up * HeroHeight / 2f,
                Friction = 0f,
            },
            NavigationObstacle.Capsule(HeroRadius, HeroHeight),
            new ThirdPersonUserControl()
        );
        // This ground mask is also the base of the mask for shooting, which AddGuns derives from
        // it.
        Character = HeroNode.Add(
            new ThirdPersonCharacter
            {
                ground_layer = LayerMask.Of(
                    Layers.Ground,
                    Layers.Props,
                    Layers.Cars,
                    Layers.TakenCar,
                    Layers.ChaseCars
                ),
                m_MovingTurnSpeed = 640f,
                m_StationaryTurnSpeed = 480f,
                m_JumpPower = 13.5f,
            }
        );
        SoundBoard.Add(HeroNode, Hero.Skeleton[Bone.LeftHand], Hero.Skeleton[Bone.RightHand]);

        var flashSound = HeroNode.AddSource(BodySounds.Flash);
        (flashSound.PlayOnEnable, flashSound.Enabled) = (true, false);
        // The initializer is evaluated before Add is called, so the audio sources are already on
        // the node when the controller joins it. The right kick's hit sound is set here, while the
        // other hit sounds are set in AddFighting.
        Player = HeroNode.Add(
            new Player_Tps_Controller
            {
                audio_source = HeroNode.AddSource(),
                audio_source2 = HeroNode.AddSource(),
                walk_sound = BodySounds.Footsteps[0],
                walk_sound2 = BodySounds.Footsteps[1],
                jump_start_sound = BodySounds.Jump,
                right_kick_hit_audio = FightSounds.Kicks[0],
                flash_run_sound = flashSound,
                SprintParticle = RunEffects.Dust(HeroNode),
            }
        );
    }

    private void AddWalkingControls()
    {
        Player.player_control_ui = Hud.OnFoot;
        Hud.Actions.MoveStick(out var move);
        Player.PunchButton = Hud.Actions.RotateStick("Attack", Icons.Fist, out var attack);
        // Both sticks report through one handler, the one the fire stick uses as well.
        move.Synced = attack.Synced = Touch_joystick_optimise.Publish;
        Hud.Actions.TouchButton(TouchNames.Run, Icons.Run, Key.Shift);
        Hud.Actions.TouchButton(TouchNames.Flash, Icons.Bolt, Key.Q);
        Hud.Actions.TouchButton(TouchNames.Jump, Icons.ArrowUp, Key.Space);
    }
}
