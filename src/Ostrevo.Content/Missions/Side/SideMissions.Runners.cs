/*
 * Builds the nodes that Race sets on the track: the player's runner under the marker, one
 * path-following opponent per lane under the course, and a burst of six bananas at the start. All
 * are made inactive, and waking the player's runner wakes its camera and the bananas too.
 * AddRunner gives a runner its animated body, and AddRunnerCollider a tagged capsule that tells
 * the player's runner from the opponents. Player and opponents share one checkpoints array, which
 * Race fills in running order with the finish last.
 */
namespace Ostrevo.Content;

// The race's runners: the player's, who takes the hero's place, and the four who keep to their lanes.
public static partial class SideMissions
{
    private static BinanaCharacter AddRacer(PlayRig rig, Node marker, Node[] checkpoints, Label rankText, Node burst)
    {
        var node = marker.AddChild(new Node("Runner") { Active = false, Layer = Layers.IgnoreRays });
        var looks = Looks.Racers.Select((look, i) => AddRunner(node, $"Look {i}", look)).ToArray();
        AddRunnerCollider(node, Tags.PlayerBinana);

        // The camera stands in the scene and not under the runner, so it does not inherit his
        // turns; it follows him as a target instead. For the same reason it is not hidden with
        // him, and the events below must switch it.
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
        // The burst is switched on with the camera but not off again here, so the bananas can
        // outlast the runner.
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

    /// <summary>
    /// The index picks the name, look, speed and ID together, so OpponentSpeeds needs an entry for
    /// each lane. Index 3, for example, runs in lane 3 at speed 5.2 with ID 4.
    /// </summary>
    private static BinanaOpponent AddOpponent(
        Node course,
        RaceTrack track,
        float lane,
        int index,
        Vector3 place,
        Node[] checkpoints
    )
    {
        // The course hangs under the marker at place, so place is taken off the track's point. The
        // path below stays in the track's own coordinates.
        var pose = new Pose(track.At(StartDistance, lane) - place, track.HeadingAt(StartDistance));
        var node = course.AddChild(
            new Node($"Opponent {index + 1}")
            {
                LocalPose = pose,
                Active = false,
                Layer = Layers.IgnoreRays,
            }
        );
        // Looks are dealt from the second one on and wrap round: with four looks, index 3 would
        // get look 0.
        AddRunner(node, "Look", Looks.Racers[(index + 1) % Looks.Racers.Count]);
        AddRunnerCollider(node, Tags.OpponentBinana);
        // Race hides and shows this label through Rank.Node.Parent, so the rank's text must stay
        // its direct child.
        var label = node.WorldScreen("Rank", Vector3.Up * 2.3f, 120f, 56f);
        label.Active = false;
        label.Box(Palette.Ink.WithAlpha(0.8f), Image.Round).Filling();
        var rank = label.Text("", 30f, Fonts.Bold).Tinted(RaceColour).Filling();
        node.Add(new Body { IsKinematic = true, UsesGravity = false });
        // The path starts at 10 and ends 8 beyond the track's length, so the finish arch is passed
        // at running speed.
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
            // The headings are 30, 90, 150, 210, 270 and 330 degrees: evenly spread, with none
            // straight ahead or behind.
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
        // Root motion is off because the parent node does the travelling; otherwise the body could
        // drift away from its collider.
        runner.Add(new Puppeteer(RacerMachine.Definition, body.Skeleton) { AppliesRootMotion = false });
        return runner;
    }

    /// <summary>
    /// The tag sits on this child, where the collider is, and not on the runner's own node. The
    /// centre is half the height, so the capsule stands on the ground.
    /// </summary>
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
}
