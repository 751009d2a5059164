namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    /// <summary>One for each of <see cref="CarDesigns.Drivable"/>.</summary>
    public IReadOnlyList<CarTwin> Twins { get; private set; }

    /// <summary>Follows whichever twin is switched on. Its node starts hidden.</summary>
    public ChaseCamera CarCamera { get; private set; }

    public DrivingPanel DrivingPanel { get; private set; }

    /// <summary>A hidden root, whose camera takes over from the hero's while it is shown.</summary>
    public ChaseCamera AddChaseCamera(string name)
    {
        var rig = Scene.Add(new Node(name) { Active = false });
        var eye = rig.AddChild(new Node("Eye") { Tag = Camera.MainTag });
        eye.Add(
            new WallAvoidance
            {
                Subject = rig,
                // The chase camera raises it over the roof of whatever it follows.
                SubjectHeight = 0.8f,
                Walls = Layers.CameraWalls,
                Lowest = LowestCamera,
            }
        );
        return rig.Add(new ChaseCamera { Eye = eye.Add(new Camera { Priority = 1 }) });
    }

    private void AddTwins()
    {
        Twins = [.. CarDesigns.Drivable.Select(design => new CarTwin(design))];
        foreach (var twin in Twins)
            Scene.Add(twin.Node);
        CarCamera = AddChaseCamera("Car camera");
        DrivingPanel = new DrivingPanel(Hud);

        // The pedals reach further in than the buttons on foot, under the middle's cards; the way out stays.
        Hud.Way.Yielding = [.. Hud.Way.Yielding, DrivingPanel.Pedals.Get<Widget>()];
    }
}
