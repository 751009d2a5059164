namespace Ostrevo.Content;

public static partial class Story
{
    /// <summary>How far the tower sinks into its own dust: all of it, with its mast.</summary>
    private const float TowerDepth = 140f;

    private static Mission TowerFall(PlayRig rig, Node tower)
    {
        var mission = new Mission(
            rig,
            StoryTitles.TowerFall,
            "The TOGA tower is the gang's heart. The woman who drew it knows exactly where it would break.",
            cash: 1500,
            At(-40f, -31f, 90f)
        );
        var court = Places.TogaForecourt;
        var lena = mission.Person("Lena", Looks.Civilians[3], Voices.Woman, At(court.X + 7f, court.Z + 3f, 220f));
        var (demolition, heap) = AddTowerDemolition(mission, tower);
        mission.CarAtStart(CarDesigns.Sports, paint: 3, towards: court);

        mission.Do(rig.Hub.GetGrenade);
        var drive = mission.DriveTo("Drive to the TOGA tower downtown", court - Vector3.Forward * 9f);
        mission.PhoneBefore(drive, "Lena drew the TOGA tower, and now she wants it gone. Meet her in front of it.");
        mission.WalkTo("Talk to Lena", lena.Node.PointToWorld(Vector3.Forward * 2f));
        mission.Talk(
            lena,
            "I drew every pillar of this tower. I never thought I would knock it down.",
            "Where does it hurt most?",
            "The three by the door. Bomb those, and it falls into itself, not onto the street.",
            "And the men with the guns?",
            "The boss's doormen. Say hello to them first."
        );
        mission.Fight(
            "Take out the tower's guards",
            mission.Enemy(Gunman(0), At(court.X - 6f, court.Z + 7f, 180f)),
            mission.Enemy(Thug(1), At(court.X + 5f, court.Z + 8f, 190f), delay: 1f),
            mission.Enemy(Gunman(2), At(court.X + 9f, court.Z + 10f, 200f), delay: 4f),
            mission.Enemy(Thug(0), At(court.X - 9f, court.Z + 10f, 160f), delay: 7f)
        );
        float face = Places.TogaTower.South - 0.4f;
        mission.PlantBombs(
            "Stick a bomb on each red mark: G throws",
            [.. ((float[])[-9.5f, -5.5f, 8.5f]).Select(x => new Pose(new Vector3(court.X + x, 1.9f, face), 180f))]
        );
        mission.WalkTo("Get clear: cross the road to the plaza", new Vector3(court.X, Level, -64f));
        mission.SetOffBombs("Set off the bombs: press B");
        mission.Do(() => demolition.Active = heap.Active = true);
        mission.Await("Watch the TOGA tower fall");
        return mission;
    }

    /// <summary>
    /// A chain of charges up the tower's front, then the fall: it shakes and sinks into its dust, and a heap of
    /// rubble rises where it stood. The demolition runs while its node is active. The heap, buried under the street
    /// until then, is switched on with it, and a tower that has sunk is switched off when the mission ends: out of
    /// sight, either would still be drawn.
    /// </summary>
    private static (Node Demolition, Node Heap) AddTowerDemolition(Mission mission, Node tower)
    {
        var pivot = mission.Rig.Scene.Add(new Node("Tower's fall") { LocalPose = tower.LocalPose });
        tower.SetParent(pivot);
        var heap = mission.Rig.Scene.Add(RubbleHeap(pivot.Position + Vector3.Down * 12f));
        heap.Active = false;
        var (upright, buried) = (pivot.LocalPose, heap.LocalPose);

        var node = mission.Place("Demolition", new Pose(pivot.Position));
        node.Active = false;

        var (width, south) = (Places.TogaTower.Width, -Places.TogaTower.Depth / 2f);
        var shake = tower.Add(
            new BuildingShake
            {
                Enabled = false,
                shakeDuration = 9f,
                shakeMagnitude = 0.6f,
                rampUpDuration = 1f,
                noiseFrequency = 5f,
                maxRotationShake = new Vector3(1.2f, 0f, 1.2f),
            }
        );
        var fall = node.Add(new Puppeteer(Falling, new Skeleton(pivot, heap)) { Enabled = false });
        Vector3[] charges =
        [
            new(-9.5f, 2f, south),
            new(-5.5f, 2f, south),
            new(8.5f, 2f, south),
            new(0f, 14f, south + 1.6f),
            new(-8f, 30f, south + 3.2f),
            new(8f, 46f, south + 3.2f),
        ];
        var sound = node.AddSource(GunSounds.Collapse);
        (sound.NearDistance, sound.FarDistance, sound.Pitch) = (120f, 600f, 0.8f);
        node.Add(
            new TOGA_Building
            {
                Destroy = [.. charges.Select((at, i) => Demolitions.Charge(node, "Charge", at, 7f, i))],
                Derby =
                [
                    .. ((float[])[-1f, 1f]).Select(side =>
                        Demolitions.DustCloud(node, new Vector3(side * width / 3f, 0f, 0f), width * 1.3f, 14f)
                    ),
                    Demolitions.DustCloud(node, new Vector3(0f, 12f, 0f), width * 1.6f, 18f),
                    Demolitions.DustCloud(node, new Vector3(0f, 0f, south - 8f), width, 4f),
                    Demolitions.Rubble(tower, new Vector3(0f, 40f, south + 1f), width * 0.8f, 20f),
                ],
                _animation = fall,
                _shake = shake,
                BuildingDestructionSound = sound,
            }
        );
        // A replay finds the tower standing, and waits for its own blasts.
        mission.AtStart(() =>
        {
            (node.Active, fall.Enabled, shake.Enabled) = (false, false, false);
            (pivot.LocalPose, tower.LocalPose, heap.LocalPose) = (upright, Pose.Identity, buried);
            (tower.Active, heap.Active) = (true, false);
        });
        mission.AtEnd(() => tower.Active = pivot.LocalPosition == upright.Position);
        AddLens(mission, node, new Vector3(30f, 8f, -125f), pivot.Position + Vector3.Up * 56f).Active = true;
        return (node, heap);
    }

    private static readonly StateMachine Falling = new("Tower's fall", plan =>
        plan.Base.State(
            Clip.FromKeys(
                "Tower falls",
                loops: false,
                [
                    new NodeKey(0f),
                    new NodeKey(1.5f, Vector3.Down * 1f, new Vector3(0.8f, 0f, 0.6f)),
                    new NodeKey(4f, Vector3.Down * 18f, new Vector3(2f, 0f, 2.5f)),
                    new NodeKey(11f, Vector3.Down * TowerDepth, new Vector3(4f, 0f, 6f)),
                ],
                [new NodeKey(0f), new NodeKey(4f), new NodeKey(11f, Vector3.Up * 12f)]
            )
        )
    );

    /// <summary>
    /// A heap of broken concrete, glass and girders a little wider than the tower's foot, which stands 6 m above the
    /// origin: slopes of rubble round a flattened top, strewn with chunks of the tower itself.
    /// </summary>
    private static Node RubbleHeap(Vector3 position)
    {
        const float foot = -1f;
        const float height = 7f;
        var mesh = new MeshBuilder();
        var dice = new Dice(6);
        var (width, depth) = (Places.TogaTower.Width, Places.TogaTower.Depth);
        var (bottom, top) = (new Vector2(width + 6f, depth + 6f), new Vector2(width, depth) * 0.3f);
        mesh.Taper(
            Vector3.Up * foot,
            bottom,
            top,
            height,
            Paint.Grounded(Palette.Trim.Mix(Palette.Slate, 0.35f), 0.8f)
        );
        Colour[] pieces =
        [
            Palette.Trim.Shaded(0.9f),
            Colour.Hex(0x8590B8),
            Palette.Slate.Shaded(0.9f),
            CityColours.Yellow,
        ];
        for (int i = 0; i < 48; i++)
        {
            var at = new Vector2(dice.Between(-0.48f, 0.48f) * bottom.X, dice.Between(-0.48f, 0.48f) * bottom.Y);
            var spot = new Vector3(
                at.X,
                foot + height * MathF.Min(Up(at.X, bottom.X, top.X), Up(at.Y, bottom.Y, top.Y)),
                at.Y
            );
            if (spot.Y < 0.3f)
                continue;
            // Every third is a sheet of the tower's glass; the rest are blocks of its concrete and trim.
            var size =
                i % 3 == 1
                    ? new Vector3(dice.Between(2f, 3.5f), 0.25f, dice.Between(1.5f, 2.5f))
                    : new Vector3(dice.Between(1.2f, 3.2f), dice.Between(0.7f, 1.6f), dice.Between(1.2f, 3f));
            using (
                mesh.At(spot, yaw: dice.Between(0f, 90f), pitch: dice.Between(-28f, 28f), roll: dice.Between(-28f, 28f))
            )
                mesh.Box(Vector3.Zero, size, pieces[i % pieces.Length], bevel: i % 3 == 1 ? 0f : 0.12f);
        }
        for (int i = 0; i < 7; i++)
        {
            float turn = i * 360f / 7f + dice.Between(-15f, 15f);
            var from =
                Quaternion.FromYaw(turn) * Vector3.Forward * dice.Between(2f, 7f) + Vector3.Up * (foot + height - 0.6f);
            var to =
                from + Quaternion.FromYaw(turn + dice.Between(-40f, 40f)) * new Vector3(0f, dice.Between(2f, 4f), 3f);
            mesh.Beam(from, to, new Vector2(0.35f, 0.5f), CityColours.Steel.Shaded(0.8f));
        }
        // Solid like the tower that it was: a slope that the hero climbs, and that the cameras keep out of.
        Vector3[] corners =
        [
            .. Corners(bottom).Select(corner => new Vector3(corner.X, foot, corner.Y)),
            .. Corners(top).Select(corner => new Vector3(corner.X, foot + height, corner.Y)),
        ];
        return new Node("Rubble heap")
        {
            LocalPosition = position,
            Layer = Layers.Ground,
            Tag = Tags.Building,
        }.With(
            new MeshView { Mesh = mesh.Build(), Material = new Material() },
            new ConvexCollider { Points = corners }
        );

        static IEnumerable<Vector2> Corners(Vector2 size) =>
            from x in (float[])[-0.5f, 0.5f]
            from z in (float[])[-0.5f, 0.5f]
            select new Vector2(x, z) * size;

        // How far up the slopes a point lies along one axis, from 0 at the heap's edge to 1 on its top.
        static float Up(float at, float bottom, float top) =>
            Maths.Clamp01((bottom - 2f * MathF.Abs(at)) / (bottom - top));
    }
}
