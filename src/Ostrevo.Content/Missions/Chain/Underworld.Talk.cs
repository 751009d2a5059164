namespace Ostrevo.Content;

// The people whom the player talks to: each a conversation with two close-ups and a voice for every line.
public sealed partial class Underworld
{
    private const float TalkRadius = 2.2f;

    /// <summary>Someone who says his lines, and the hero his, by turns, once the player walks up to him.</summary>
    /// <param name="then">What the conversation opens at its end.</param>
    private Node Contact(
        Node parent,
        string name,
        Look look,
        Speaker voice,
        Pose pose,
        Node then,
        params string[] lines
    )
    {
        var place = parent.AddChild(new Node(name) { LocalPose = pose, Active = false });
        var figure = place.AddChild("Figure");
        var body = PersonBody.Dress(figure, look);
        figure.Add(new Puppeteer(TalkingMachine.Definition, body.Skeleton));

        // Stood in front of him, so that the hero walks into the talk as he arrives. It goes once it has been held.
        var talk = place.AddChild(new Node("Talk") { Tag = Tags.Zone, Layer = Layers.IgnoreRays });
        talk.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(2f * TalkRadius, 3f, 2f * TalkRadius),
                Centre = new Vector3(0f, 1.5f, 1.6f),
            }
        );
        Beacon.Add(talk.AddChild("Ring", Vector3.Forward * 1.6f), 1f);
        var shots = talk.AddChild(new Node("Close-ups") { Active = false });
        Node[] cameras = [Shot(shots, onHero: false), Shot(shots, onHero: true)];
        var speaker = talk.AddSource();
        speaker.Positional = false;

        talk.Add(
            new Generic_Dialogues
            {
                dialogue_destination = [new dialogues_and_destinations { dialogues = lines, Next_Destination = then }],
                audioClips = [.. lines.Select((line, i) => (i % 2 == 0 ? voice : Voices.Hero).Say(line))],
                btn = panels.NextLine,
                dialogues_bg_img = panels.Backdrop,
                Dialouge = panels.Line,
                NPC = figure,
                dialouge = speaker,
                CutCamera = shots,
                virtualCam = cameras,
                missions_system = chain,
            }
        );
        panels.NextLine.OnClick.Add(talk.Get<Generic_Dialogues>().Next_Dialogue);
        return place;
    }

    /// <summary>Over the shoulder of one of the two, towards the other.</summary>
    private static Node Shot(Node parent, bool onHero)
    {
        float side = onHero ? -1f : 1f;
        var subject = onHero ? new Vector3(0f, 1.5f, 1.8f) : new Vector3(0f, 1.5f, 0f);
        var eye = onHero ? new Vector3(0.9f * side, 1.7f, -0.9f) : new Vector3(0.9f * side, 1.7f, 3.6f);
        var shot = parent.AddChild(
            new Node("Shot") { Tag = Camera.MainTag, LocalPose = new Pose(eye, Quaternion.Facing(subject - eye)) }
        );
        return shot.With(new Camera { FieldOfView = 38f, Priority = 10 });
    }
}
