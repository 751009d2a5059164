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
        line.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(width, 3f, 1.5f),
                Centre = Vector3.Up * 1.5f,
            }
        );
        // The runner's arrival at the finish is a step of the funnel. It hears him first, since the line then goes.
        if (finish)
            line.Add(new FirebaseTriggerLogEvent { tagToDetect = Tags.PlayerBinana });
        return line.With(new BinanaRaceCheckpoint { SimpleCheckpoint = !finish, FinishCheckpoint = finish });
    }
}
