namespace Ostrevo.Content;

/// <summary>The drivable version of a design. It is a root, switched off until it is driven.</summary>
public sealed class CarTwin
{
    /// <summary>How far a resting twin's origin is above the ground, where the city car has its own.</summary>
    public const float RideHeight = 0.65f;

    public CarTwin(CarDesign design)
    {
        Node = new Node($"{design.Name} twin") { Active = false, Layer = Layers.TakenCar };
        var frame = Node.AddChild("Frame", Vector3.Down * RideHeight);
        Model = CarModel.Dress(frame, design);
        Hull = frame.AddChild(new Node("Hull") { Tag = Tags.Car, Layer = Layers.TakenCar }).Add(design.Hull());
        Flames =
        [
            VehicleEffects.NitroFlame(Model.Body, design, -1f),
            VehicleEffects.NitroFlame(Model.Body, design, 1f),
        ];

        Node.Add(
            new Body
            {
                Mass = 1400f,
                CentreOfMass = Vector3.Down * 0.2f,
                AngularDrag = 1f,
            }
        );
        Car = Node.Add(
            new DrivableCar
            {
                Wheels = [.. Enumerable.Range(0, Model.Wheels.Count).Select(Wheel)],
                Ground = LayerMask.Of(Layers.Ground),
                Loose = LayerMask.Of(Layers.Props),
                Liveliness = design.Liveliness,
                NitroSound = Source(VehicleSounds.Nitro),
            }
        );
        var motion = Node.Add(
            new CarMotion
            {
                Car = Car,
                Coachwork = Model.Body,
                BrakeLights = Model.BrakeLights,
            }
        );
        Node.Add(
            new CarSounds
            {
                Motion = motion,
                Engine = Source(design.Engine),
                Tyres = Source(VehicleSounds.Skid),
                Knocks = Source(null),
                Ignition = VehicleSounds.Ignition,
                Bumps = VehicleSounds.Bumps,
                Crashes = VehicleSounds.Crashes,
                Sparks = VehicleEffects.Sparks(Node),
            }
        );
    }

    public Node Node { get; }

    public DrivableCar Car { get; }

    /// <summary>On the frame, a child whose origin is on the ground.</summary>
    public CarModel Model { get; }

    /// <summary>Two levels below the root, and tagged as a car.</summary>
    public Collider Hull { get; }

    /// <summary>The nitro's, at the exhaust pipes. They wait to be played.</summary>
    public ParticleEmitter[] Flames { get; }

    private CarWheel Wheel(int index)
    {
        var (pivot, spinner) = Model.Wheels[index];
        float radius = Model.Design.WheelRadius;
        var wheel = new CarWheel(pivot.LocalPosition - Vector3.Up * RideHeight, radius, pivot, spinner);
        if (wheel.Steers)
            return wheel;
        var tread = pivot.AddChild("Tread", Vector3.Down * (radius - 0.04f));
        return wheel with { SkidMark = VehicleEffects.SkidMark(tread), Smoke = VehicleEffects.TyreSmoke(tread) };
    }

    private SoundSource Source(Sound? clip)
    {
        var source = Node.AddSource(clip);
        source.Positional = false;
        return source;
    }
}
