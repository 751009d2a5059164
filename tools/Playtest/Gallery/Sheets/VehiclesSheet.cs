/*
 * Shows each car twice, from the front and from behind, and saves those cells as a page of their
 * own. The distant car, the helicopter and the air drop go on the sheet's last page.
 */
namespace Ostrevo.Playtest;

internal sealed class VehiclesSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.CellSize = (480, 280);
        foreach (var design in CarDesigns.Drivable.Append(CarDesigns.Van))
        {
            var model = CarModel.Dress(new Node("Car"), design);
            // The name's length picks the driver, so a model keeps the same one from run to run:
            // with four civilians, a six-letter name gets index 2.
            PersonBody
                .Dress(model.Seat, Looks.Civilians[design.Name.Length % Looks.Civilians.Count])
                .Skeleton.Strike(SeatClips.Seated);
            studio.Stage(scene => scene.Add(model.Node));
            studio.LookAt(Vector3.Up * 0.75f, 3.5f, yaw: -52f, pitch: 14f);
            studio.Cell(design.Name);

            // The first cell is already taken, so the same model can be changed for the second
            // without a new stage.
            model.Repaint(1);
            model.Door.LocalAngles = Vector3.Up * 45f;
            model.BrakeLights.Active = true;
            studio.LookAt(Vector3.Up * 0.75f, 3.5f, yaw: -128f, pitch: 18f);
            studio.Cell("from behind");
        }
        studio.SavePage("cars");

        var distant = CarModel.Dress(new Node("Car"), CarDesigns.Saloon);
        studio.Stage(scene => scene.Add(distant.Node));
        // The camera is about 72 metres off, yet three degrees of view cover under 4 metres in
        // height, so the car drawn for a distance can be seen close up.
        studio.Look(new Vector3(50f, 15f, 50f), Vector3.Up * 0.75f, fieldOfView: 3f);
        studio.Cell("far away");

        studio.Stage(scene => _ = new HelicopterModel(scene.Add("Helicopter")));
        foreach (float yaw in new[] { -45f, 140f })
        {
            studio.LookAt(new Vector3(0f, 1.5f, -1f), 6.5f, yaw, pitch: 14f);
            studio.Cell("helicopter");
        }
        studio.Stage(scene => _ = new AirDropModel(scene.Add("Air drop")));
        studio.LookAt(Vector3.Up * 5f, 11f, yaw: 50f);
        studio.Cell("air drop");
    }
}
