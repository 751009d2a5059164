namespace Ostrevo.Content;

/// <summary>Someone who is talked to.</summary>
public sealed record Talker(string Name, Speaker Voice, Node Node);

// Dialogues: who stands where, and the two shots.
public sealed partial class Mission
{
    private const string HeroName = "Kestor";
    private const float TalkingDistance = 1.9f;

    /// <summary>A figure that stands in its place while the mission runs and its node is active.</summary>
    public Talker Person(string name, Look look, Speaker voice, Pose pose) => Person(name, look, voice, pose, out _);

    /// <param name="body">For dressing him further.</param>
    /// <param name="machine">By default he only stands and talks.</param>
    public Talker Person(
        string name,
        Look look,
        Speaker voice,
        Pose pose,
        out PersonBody body,
        StateMachine? machine = null
    )
    {
        var node = Place(name, pose);
        body = PersonBody.Dress(node, look);
        node.Add(new Puppeteer(machine ?? TalkingMachine.Definition, body.Skeleton));
        return new Talker(name, voice, node);
    }

    public Talker Mechanic(Pose pose) => Person("Mira", Looks.Mechanic, Voices.Mechanic, pose);

    /// <summary>The two take turns, the friend first. The hero stands before him, with 2 m free behind each.</summary>
    public TaskOrder Talk(Talker friend, params string[] lines)
    {
        var dummy = AddDummy(friend.Node.LocalPose * new Pose(Vector3.Forward * TalkingDistance, 180f));
        var (onFriend, onHero) = (AddShot(friend.Node, side: 1f), AddShot(dummy, side: -1f));
        Do(() =>
        {
            var switcher = Node.Get<DailogueCameraSwitcher>();
            friend.Node.Active = true;
            (switcher.firstCamera, switcher.secondCamera, switcher.currentCameraIndex) = (onFriend, onHero, 0);
            (switcher.FriendAnimator, switcher.PlayerAnimator) = (friend.Node.Get<Puppeteer>(), dummy.Get<Puppeteer>());
        });
        return Add(
            new TaskOrder
            {
                Dialogue = true,
                DummyPlayer = dummy,
                DialogueSentence = [.. lines.Select((line, i) => Signed(i % 2 == 0 ? friend.Name : HeroName, line))],
                DailogueAudios = [.. lines.Select((line, i) => Voice(i % 2 == 0 ? friend.Voice : Voices.Hero, line))],
            }
        );
    }

    /// <summary>Mira phones first, and the route and the countdown of a destination step wait until she has done.</summary>
    public void PhoneBefore(TaskOrder destination, string words)
    {
        var voice = destination.CallAudio = Voice(Voices.Mechanic, words);
        (destination.Calling, destination.CallDuration) = (true, voice.Clip!.Seconds);
        var subtitle = PlayRig.Glass(Rig.Hud.Prompts, "Subtitle", Hud.MiddleWidth).Hidden();
        subtitle.Text(Signed("Mira", words), 28f, Fonts.Regular).FullWidth();
        Rig.Hub.Node.Add(new ShowWhile { Target = subtitle, Holds = () => voice.IsPlaying });
    }

    private static string Signed(string name, string line) => $"<b><color=#FFB703>{name}</color></b>\n{line}";

    private SoundSource Voice(Speaker speaker, string line)
    {
        var source = Node.AddSource(speaker.Say(line));
        source.Positional = false;
        return source;
    }

    private Node AddDummy(Pose pose)
    {
        var dummy = Place("Hero's double", pose);
        var figure = Hero.Dress(dummy);
        dummy.Active = false;
        return dummy.With(
            new Puppeteer(TalkingMachine.Definition, figure.Skeleton),
            new EnableDisable { OnEnableEvent = [() => figure.View.Material = Rig.Hero.View.Material] }
        );
    }

    /// <summary>Over the listener's shoulder. Opposite sides keep both shots on one side of the pair.</summary>
    private Node AddShot(Node speaker, float side)
    {
        var eye = speaker.LocalPose.ToWorld(new Vector3(1.25f * side, 1.6f, TalkingDistance + 1.5f));
        var subject = speaker.LocalPose.ToWorld(new Vector3(0f, 1.25f, 0.4f));
        var shot = Place("Shot", new Pose(eye, Quaternion.Facing(subject - eye)));
        (shot.Tag, shot.Active) = (Camera.MainTag, false);
        return shot.With(new Camera { FieldOfView = 36f, Priority = 10 });
    }
}
