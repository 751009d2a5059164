/*
 * Sets up the mission that leads from a drive, through a talk at the gate, to a gunfight in the
 * container yard. Most positions are worked out from the yard's centre and west edge, but the z
 * values of the gate and the docker are fixed, so moving the yard in Places means checking those
 * too.
 */
namespace Ostrevo.Content;

public static partial class Story
{
    private static Mission HeavyCargo(PlayRig rig)
    {
        var mission = new Mission(
            rig,
            StoryTitles.HeavyCargo,
            "TOGA is unloading guns among the containers. Hold Tab to draw your own.",
            cash: 700,
            At(100f, 49f, 90f)
        );
        // The gate point lies 5 outside the west edge, and the later step into the yard 4 inside
        // it on the same z, so the hero walks nine metres straight in.
        var (yard, gate) = (Places.ContainerYard.Centre, At(Places.ContainerYard.West - 5f, -72f));
        var docker = mission.Person("Old Pavel", Looks.Docker, Voices.Man, At(gate.Position.X, -61f, 200f));
        // He keeps counting heads from the gate: through the fight he turns to the nearest of the gun runners.
        docker.Node.Add(new LookAtNearestEnemy { enemyTag = Tags.Gangster });
        mission.CarAtStart(CarDesigns.Pickup, towards: gate.Position);

        var drive = mission.DriveTo("Drive to the container yard", gate.Position);
        // The call is tied to the drive step, so that step has to be created first.
        mission.PhoneBefore(drive, "Find Old Pavel at the container yard. He has been counting heads for us.");
        mission.WalkTo("Talk to Old Pavel", docker.Node.PointToWorld(Vector3.Forward * 2f));
        mission.Talk(
            docker,
            "Five of them, all armed. The crates say 'garden gnomes'.",
            "Could they really be garden gnomes?",
            "Son, gnomes do not come with spare magazines.",
            "Then I shall mark the shipment 'return to sender'."
        );
        mission.WalkTo("Go into the yard", At(Places.ContainerYard.West + 4f, -72f).Position);
        // Five gunmen, as Pavel's line says; change both together. The delays bring them in one
        // after another, the last at 14, and most face west towards the gate.
        mission.Fight(
            "Take out the gun runners",
            mission.Enemy(Gunman(0), At(yard.X, yard.Z + 3f, 270f)),
            mission.Enemy(Gunman(1), At(yard.X + 5f, yard.Z - 7f, 270f), delay: 2f),
            mission.Enemy(Gunman(2), At(yard.X + 19f, yard.Z, 270f), delay: 6f),
            mission.Enemy(Gunman(3), At(yard.X + 8f, yard.Z + 16f, 240f), delay: 10f),
            mission.Enemy(Gunman(4), At(yard.X + 19f, yard.Z - 2f, 270f), delay: 14f)
        );
        return mission;
    }

    private static PersonPlan Gunman(int number) => Townsfolk.Gangster(number) with { Shoots = true };
}
