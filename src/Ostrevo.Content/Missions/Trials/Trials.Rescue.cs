namespace Ostrevo.Content;

// Level 9: a lost child at the lighthouse, to be carried home to the suburb before the clock runs out.
public sealed partial class Trials
{
    private const float CarrySeconds = 90f;
    private const float ChildHeight = 1.15f;

    /// <summary>From the start towards the child, with the lighthouse behind her.</summary>
    private const float StartHeading = 315f;

    private Node Carry()
    {
        var lighthouse = Places.Lighthouse;
        var home = new Vector3(-236f, CityPlan.KerbHeight, 176f);
        Node clock = null!;
        Level(
            "The lost child",
            new Pose(lighthouse + new Vector3(14f, 0f, -14f), StartHeading),
            "A child is lost by the lighthouse. Pick her up and carry her home in time",
            out var root,
            () => clock.Active = true,
            () => rig.CameraRig.Target_AngleY = StartHeading
        );
        var child = root.AddChild("Child", lighthouse + new Vector3(4f, 0f, -4f));
        var body = PersonBody.DressChild(child, Looks.Child, height: ChildHeight);
        var puppeteer = child.Add(new Puppeteer(RescuedMachine.Definition, body.Skeleton));

        // The camera turns with the hero to see her by the tower, rather than whatever the last level left it facing.
        root.Get<ActiveDisable>().LookAtP = child;

        // She rides on the hero's back, facing the way he goes, her seat at his belt.
        var back = rig.HeroNode.AddChild("Carry mount", new Vector3(0f, 0.93f, -0.3f));
        Ring(root, "Pick up", child.LocalPosition, 1.5f).Add(new RescueTrigger { player = back, Child = child });

        var failed = rig.Hud.Panels.Dialog("Too late", out var words, Icons.Clock, 880f);
        words.Body("Her parents have called the police. Try again, and take the short way.");
        var answers = words.Row();
        answers.SecondaryButton("Menu", rig.Hub.Home, Key.Escape);
        answers.PrimaryButton("Try again", rig.Hub.RestartTask, Key.Enter);
        clock = root.AddChild(new Node("Clock") { Active = false });
        clock.Add(
            new TimeRequiredScript
            {
                time = CarrySeconds,
                timerLabel = panels.ClockText,
                levelfailedtext = failed,
            }
        );
        AlsoShows(root, panels.Clock);
        AlsoShows(root, panels.Filler.Node);

        var dropOff = Ring(root, "Home", home, 3f);
        // Facing the house behind the drop-off, which she runs into.
        var spot = dropOff.AddChild("Doorstep");
        spot.LocalAngles = new Vector3(0f, 130f, 0f);
        var check = dropOff.Add(
            new DestinationCheck
            {
                Filler = panels.Filler,
                rescueGuy = root.Add(
                    new RescueGuy
                    {
                        Child = child,
                        Home = spot,
                        player = rig.HeroNode,
                    }
                ),
                MissionComplete = panels.Complete,
                UI = panels.Card,

                // Set down, she cheers, and then runs indoors.
                Animator = puppeteer,
                pivotController = rig.Player.PowerUp.Get<CustomPivotController>(),
            }
        );
        root.Add(
            new CarriedHome
            {
                DropOff = check,
                Child = child,
                Mount = back,
            }
        );
        // Home is a long way off, and mostly out of sight: a badge over it, or at the screen's edge, shows the way.
        var way = PlaceIndicator.Add(rig.Hud, "Way home", Icons.House, Palette.Accent, dropOff, height: 3f);
        AlsoShows(root, way);
        root.Add(new EnableDisable { OnDisableEvent = [() => way.Active = false] });
        panels.Complete.Add(
            new EnableDisable
            {
                OnEnableEvent =
                [
                    () => clock.Active = false,
                    () => panels.Clock.Active = false,
                    () => way.Active = false,
                ],
            }
        );
        return root;
    }
}
