/*
 * Two ways of showing text are tested: a guide panel that types its words while play is frozen,
 * and a conversation that the player walks into and steps through by button. Both must hand play
 * back when they end, so the tests finish by checking the clock or the pause flag.
 */
namespace Ostrevo.Game.Tests;

public sealed class ChainTalkTests
{
    [Fact]
    public void AGuideTypesALetterAFrameWhilePlayStandsStill()
    {
        Mission_Guide_panel guide = null!;
        using var game = new TestGame(scene =>
        {
            var panel = scene.Add(new Node("Guide") { Active = false });
            guide = panel.Add(new Mission_Guide_panel { guide_show_text = panel.AddChild("Words").Add(new Label()) });
        });
        game.Frame();
        string text = new('x', 40);

        guide.Open(text);
        // The first letter comes at once, and one more with each frame.
        game.Frames(38);
        Assert.Equal((0f, 39), (Clock.Scale, guide.guide_show_text.Text.Length));
        game.Frame();
        Assert.Equal(text, guide.guide_show_text.Text);

        // Closing the guide in the middle of its typing must stop the typing as well. Three more
        // frames would otherwise put letters back into the cleared text.
        guide.Open("Short again");
        guide.continue_btn();
        game.Frames(3);
        Assert.Equal((1f, "", false), (Clock.Scale, guide.guide_show_text.Text, guide.Node.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AConversationTakesAPressALineAndAlwaysGivesPlayBack(bool sendsOn)
    {
        Generic_Dialogues talk = null!;
        Node next = null!;
        Node[] cameras = null!;
        using var yard = new Yard(rig =>
        {
            next = rig.Scene.Add(new Node("Next") { Active = false });
            var button = rig.Scene.Add("Button").Add(new Button());
            var backdrop = rig.Scene.Add(new Node("Backdrop") { Active = false });
            var node = rig.Scene.Add(new Node("Talk") { LocalPosition = new Vector3(0f, 0f, 6f) });
            // The box reaches from z = 4 to z = 8, and the talk begins once the held key has
            // brought the player into it.
            node.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4f) });
            var cut = node.AddChild(new Node("Cut") { Active = false });
            cameras = [cut.AddChild("Shot 0"), cut.AddChild("Shot 1")];
            talk = node.Add(
                new Generic_Dialogues
                {
                    dialogue_destination =
                    [
                        new dialogues_and_destinations
                        {
                            dialogues = ["One", "Two", "Three"],
                            Next_Destination = sendsOn ? next : null,
                        },
                    ],
                    btn = button,
                    dialogues_bg_img = backdrop,
                    Dialouge = backdrop.Add(new Label()),
                    dialouge = node.AddSource(),
                    CutCamera = cut,
                    virtualCam = cameras,
                }
            );
        });
        yard.Hold(Key.W, 3f);
        Assert.True(yard.Game.Until(() => talk.IsTalking));

        var shown = new List<int>();
        for (int press = 0; press < 3; press++)
        {
            // The button is hidden between lines, so each press waits until it is shown again.
            Assert.True(yard.Game.Until(() => talk.btn.Node.Active));
            talk.Next_Dialogue();
            shown.Add(Array.FindIndex(cameras, camera => camera.Active));
        }
        // Three lines share two cameras. The first press brings up shot 1, the second goes back to
        // shot 0, and the last ends the talk with none on, which FindIndex gives as -1.
        Assert.Equal([1, 0, -1], shown);
        Assert.Equal((sendsOn, false, false), (next.Active, talk.Node.Active, talk.CutCamera.Active));

        // Play must come back whether or not there was a next destination to switch on, so the
        // pause flag is read in both cases.
        yard.Game.Seconds(3f);
        Assert.False(Pause_functionality.pause);
    }
}
