/*
 * Shows the hero standing from three sides, his face, and then one frozen stride for each of four
 * gaits and angles. One body serves for all the cells: its pose and angle are changed between
 * them, so each step has to set what the one before it left behind.
 */
namespace Ostrevo.Playtest;

internal sealed class HeroSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        var body = new Node("Hero");
        var hero = Hero.Dress(body);
        studio.Stage(scene => scene.Add(body));
        studio.CellSize = (400, 520);

        hero.Skeleton.Strike(StandingClips.HeroIdle);
        foreach (var (caption, yaw) in new[] { ("front", -20f), ("side", 80f), ("back", 165f) })
        {
            body.LocalAngles = Vector3.Up * yaw;
            studio.LookAt(Vector3.Up * 0.97f, 2.1f, yaw: 0f, pitch: 8f);
            studio.Cell(caption);
        }
        // Undoes the turn for the back view, since the face is framed by the camera's yaw instead.
        body.LocalAngles = Vector3.Zero;
        studio.LookAt(Vector3.Up * 1.62f, 0.7f, yaw: -22f, pitch: 4f);
        studio.Cell("face");

        foreach (
            var (gait, yaw) in new[] { (Gaits.Walk, -50f), (Gaits.Run, 160f), (Gaits.Run, -40f), (Gaits.Sprint, 215f) }
        )
        {
            // Freezes the gait at 45 percent of its cycle.
            hero.Skeleton.Strike(gait.Bake("Pose"), 0.45f);
            body.LocalAngles = Vector3.Up * yaw;
            // A stride reaches towards the camera and below the standing frame.
            studio.LookAt(Vector3.Up * 0.9f, 2.35f, yaw: 0f, pitch: 12f);
            studio.Cell($"{gait.Speed} m/s");
        }
    }
}
