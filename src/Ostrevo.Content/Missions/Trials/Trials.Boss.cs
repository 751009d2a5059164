namespace Ostrevo.Content;

// Level 12: the gang's boss runs in to his own music, seen from the side, and then it is the two of them on the quay.
public sealed partial class Trials
{
    private const float CutSceneSeconds = 3f;
    private const int BossHealth = 400;

    private Node Boss()
    {
        var stand = Places.Helipad.Position;
        Node fight = null!;
        Level(
            "The boss",
            new Pose(stand + new Vector3(0f, 0f, -14f), 0f),
            "The boss himself. Everything you have learnt, now",
            out var root,
            () => fight.Active = true
        );
        fight = root.AddChild(new Node("Fight") { Active = false });
        // From the side, on the boss's way in from his mark to the hero.
        var eye = stand + new Vector3(9f, 1.8f, -1f);
        var shot = fight.AddChild("Cut-scene", eye);
        shot.Rotation = Quaternion.Facing(stand + new Vector3(0f, 1.3f, 1f) - eye);
        shot.Add(new Camera { FieldOfView = 40f, Priority = 20 });
        var chief = fight.AddAttacker(
            Townsfolk.Gangster(0) with
            {
                Look = Looks.Boss,
                Health = BossHealth,
                Height = 1.12f,
                Money = 500,
            },
            new Pose(stand + new Vector3(0f, 0f, 6f), 180f)
        );
        chief.Add(new BossCutScene { audioSource = chief.AddSource(), Run = BodySounds.Land });
        var plate = fight.WorldScreen("Name plate", stand, 260f, 64f);
        plate.Chip(Icons.Crown, Palette.Health, "The boss", out _).At(Anchor.Centre);
        plate.With(new HealthBar { target = chief, offset = Vector3.Up * 2.7f }, new HealthBarLookAt());
        fight.Add(
            new ActiveDisable
            {
                time = CutSceneSeconds,
                active = [rig.Hud.Controls, rig.Hud.Readouts],
                disable = [shot],
            }
        );
        // The entrance is seen as a dialogue is, without the bars and the map; the pause button stays.
        fight.Add(
            new EnableDisable { OnEnableEvent = [() => rig.Hud.Controls.Active = rig.Hud.Readouts.Active = false] }
        );
        Group(fight, [chief], atOnce: 1, Win);
        return root;
    }
}
