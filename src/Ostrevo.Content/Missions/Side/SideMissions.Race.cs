namespace Ostrevo.Content;

// The banana dash: once round the park's running track against four runners, in lanes side by side.
public static partial class SideMissions
{
    private const float RaceStartTime = 4f;

    /// <summary>The runners line up this far past the finish line, so that they start outside it.</summary>
    private const float StartDistance = 10f;

    /// <summary>The opponents run on through the finish by so much before they stop.</summary>
    private const float RunOut = 8f;
    private const int RaceCheckpoints = 5;

    private static readonly Colour RaceColour = Palette.Accent;

    /// <summary>Sideways from the track's centre line, inwards positive. The player runs in the middle.</summary>
    private static readonly float[] OpponentLanes = [-3f, -1.5f, 1.5f, 3f];
    private static readonly float[] OpponentSpeeds = [4.4f, 4.9f, 4.6f, 5.2f];

    private static SideMission Race(PlayRig rig, Screens screens)
    {
        var track = new RaceTrack(Places.RaceCourse);
        var startPoint = track.At(StartDistance, 0f);
        var place = track.At(StartDistance, -Places.RaceCourseWidth / 2f - 3f);
        var mission = Marker(
            rig,
            screens,
            "Banana dash",
            SideMissionType.BananaRace,
            place,
            new Vector3(4f, 3f, 4f),
            new Pose(startPoint - place, track.HeadingAt(StartDistance)),
            Icons.Run,
            RaceColour
        );
        var (marker, course) = (mission.Node, mission.Node.Children[3]);
        course.Add(new BinanaRaceManager());
        rig.Hub.StartCountdown = AddStartLights(rig);

        var lines = course.AddChild("Lines");
        Node[] checkpoints =
        [
            .. Enumerable
                .Range(1, RaceCheckpoints)
                .Select(i =>
                    AddRaceLine(lines, track, track.Length * i / RaceCheckpoints, place, i == RaceCheckpoints)
                ),
        ];

        var rank = rig.Hud.Objective.Chip(Icons.Trophy, RaceColour, "", out var rankText).Hidden();
        rank.Text("of 5", 28f, Fonts.Regular).Tinted(Theme.Muted);
        var racer = AddRacer(rig, marker, checkpoints, rankText, AddBananaBurst(mission.StartPosition));
        var opponents = OpponentLanes
            .Select((lane, i) => AddOpponent(course, track, lane, i, place, checkpoints))
            .ToArray();

        // The runner has no stick on the screen: the keys are told instead.
        var hint = rig.Hud.Prompts.Chip(Icons.Keyboard, RaceColour, "W runs, A and D turn", out _).Hidden();
        course.Add(new ShowWhile { Target = hint, Holds = () => racer.Node.ActiveInScene });
        mission.BinanaCharacter = racer;
        mission.BinanaOponent = opponents;
        mission.BinanaCheckpoints = checkpoints;
        mission.BinanaOpponentText = [.. opponents.Select(opponent => opponent.Rank.Node.Parent!)];
        mission.RankImage = rank;
        mission.RaceStartTime = RaceStartTime;
        mission.TransformParticle = CarEffects.LandingDust(mission.StartPosition);
        return mission;
    }

    private static BinanaCharacter AddRacer(PlayRig rig, Node marker, Node[] checkpoints, Label rankText, Node burst)
    {
        var node = marker.AddChild(new Node("Runner") { Active = false, Layer = Layers.IgnoreRays });
        var looks = Looks.Racers.Select((look, i) => AddRunner(node, $"Look {i}", look)).ToArray();
        AddRunnerCollider(node, Tags.PlayerBinana);

        var eye = rig.Scene.Add(new Node("Race camera") { Tag = Camera.MainTag, Active = false });
        var camera = eye.Add(
            new Camera
            {
                FieldOfView = 60f,
                Near = 0.15f,
                Priority = 10,
            }
        );
        eye.Add(new BinanaFollowCamera { target = node });
        node.Add(
            new EnableDisable
            {
                OnEnableEvent = [() => eye.Active = burst.Active = true],
                OnDisableEvent = [() => eye.Active = false],
            }
        );
        return node.With(new Body { IsKinematic = true, UsesGravity = false })
            .Add(
                new BinanaCharacter
                {
                    playerCamera = camera,
                    RankText = rankText,
                    PlayerCharacters = looks,
                    Checkpoints = checkpoints,
                }
            );
    }

    private static BinanaOpponent AddOpponent(
        Node course,
        RaceTrack track,
        float lane,
        int index,
        Vector3 place,
        Node[] checkpoints
    )
    {
        var pose = new Pose(track.At(StartDistance, lane) - place, track.HeadingAt(StartDistance));
        var node = course.AddChild(
            new Node($"Opponent {index + 1}")
            {
                LocalPose = pose,
                Active = false,
                Layer = Layers.IgnoreRays,
            }
        );
        AddRunner(node, "Look", Looks.Racers[(index + 1) % Looks.Racers.Count]);
        AddRunnerCollider(node, Tags.OpponentBinana);
        var label = node.WorldScreen("Rank", Vector3.Up * 2.3f, 120f, 56f);
        label.Active = false;
        label.Box(Palette.Ink.WithAlpha(0.8f), Image.Round).Filling();
        var rank = label.Text("", 30f, Fonts.Bold).Tinted(RaceColour).Filling();
        node.Add(new Body { IsKinematic = true, UsesGravity = false });
        node.Add(
            new PathFollower
            {
                Path = track.Lane(lane, StartDistance, track.Length + RunOut),
                Speed = OpponentSpeeds[index],
                BendRadius = 3f,
                Wheelbase = 0.6f,
                Pickup = 3f,
            }
        );
        return node.Add(
            new BinanaOpponent
            {
                CharacterID = index + 1,
                Rank = rank,
                Checkpoints = checkpoints,
            }
        );
    }

    /// <summary>Bananas that fly out of the puff as the hero turns into a runner, and lie about the track after.</summary>
    private static Node AddBananaBurst(Node start)
    {
        var burst = start.AddChild(new Node("Bananas") { Active = false });
        for (int i = 0; i < 6; i++)
        {
            var way = Vector3.Transform(Vector3.Forward, Quaternion.FromYaw(60f * i + 30f));
            var banana = burst.AddChild("Banana", way * 0.4f + Vector3.Up * 0.6f);
            Loot.AddFruit(banana, 0.3f).LocalPosition = Vector3.Down * 0.25f;
            banana.With(
                new SphereCollider { Radius = 0.18f },
                new Body { Mass = 0.3f },
                new BananaEffect
                {
                    forceDirection = way + Vector3.Up * 1.5f,
                    forceMagnitude = 1.4f,
                    delayTime = 0.05f,
                }
            );
        }
        return burst;
    }

    private static Node AddRunner(Node parent, string name, Look look)
    {
        var runner = parent.AddChild(name);
        var body = PersonBody.Dress(runner, look);
        runner.Add(new Puppeteer(RacerMachine.Definition, body.Skeleton) { AppliesRootMotion = false });
        return runner;
    }

    private static void AddRunnerCollider(Node runner, string tag) =>
        runner
            .AddChild(new Node("Runner's body") { Tag = tag, Layer = Layers.IgnoreRays })
            .Add(
                new CapsuleCollider
                {
                    Radius = 0.35f,
                    Height = 1.8f,
                    Centre = Vector3.Up * 0.9f,
                }
            );

    /// <summary>An arch across the track.</summary>
    private static Node AddRaceLine(Node lines, RaceTrack track, float distance, Vector3 place, bool finish)
    {
        float width = Places.RaceCourseWidth + 2f;
        var line = lines.AddChild(new Node(finish ? "Finish line" : "Line") { Layer = Layers.IgnoreRays });
        line.LocalPose = new Pose(track.At(distance, 0f) - place, track.HeadingAt(distance));
        var arch = new MeshBuilder();
        foreach (float side in (float[])[-1f, 1f])
            arch.Cylinder(new Vector3(side * width / 2f, 0f, 0f), 0.14f, 3.4f, Palette.Chalk, sides: 8);
        arch.Box(
            new Vector3(0f, 3.3f, 0f),
            new Vector3(width + 0.4f, 0.6f, 0.12f),
            finish ? Palette.Health : RaceColour
        );
        line.AddChild("Arch").Add(new MeshView { Mesh = arch.Build(), Material = new Material() });
        return line.With(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(width, 3f, 1.5f),
                Centre = Vector3.Up * 1.5f,
            },
            new BinanaRaceCheckpoint { SimpleCheckpoint = !finish, FinishCheckpoint = finish }
        );
    }

    /// <summary>Three lights that blink together as the count goes down, then the green one.</summary>
    private static Node AddStartLights(PlayRig rig)
    {
        var card = PlayRig.Glass(rig.Hud.Screen, "Start lights", width: 520f).At(Anchor.Centre, y: -220f).Hidden();
        card.Text("GET READY", Theme.SmallText, Fonts.Bold).Tinted(RaceColour);
        var row = card.Row(24f);
        var dark = Palette.Health.Mix(Palette.Ink, 0.75f);
        Image[] lights = [.. Enumerable.Range(0, 3).Select(_ => row.Box(dark, Image.Round).Sized(80f, 80f))];
        var go = card.Chip(Icons.Flag, Palette.Money, "GO!", out _).Hidden();

        var clip = Clip.FromKeys("Start lights", loops: false, [new NodeKey(0f), new NodeKey(RaceStartTime)])
            .WithEvents([
                .. Enumerable
                    .Range(0, 3)
                    .SelectMany(i =>
                        new[]
                        {
                            new ClipEvent(0.4f + i, nameof(RaceStartPanel.BlinkCountLightOn)),
                            new ClipEvent(1f + i, nameof(RaceStartPanel.BlinkCountLightOff)),
                        }
                    ),
                new ClipEvent(3.4f, nameof(RaceStartPanel.OnGoLight)),
            ]);
        return card.With(
            new Puppeteer(StateMachine.Playing(clip), new Skeleton(card.AddChild("Timer"))),
            new RaceStartPanel
            {
                CountLight = lights,
                LitColour = Palette.Health,
                DarkColour = dark,
                GoLight = go,
                CountSound = Beep(card, InterfaceSounds.Tick),
                GoSound = Beep(card, Stingers.Checkpoint),
            }
        );
    }

    private static SoundSource Beep(Node node, Sound sound)
    {
        var source = node.AddSource(sound);
        source.Positional = false;
        return source;
    }
}
