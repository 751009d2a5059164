/*
 * This test walks a player into a CameraControlledTrigger and follows the cut scene from start to
 * end. Entering the box places and turns the player, takes away his controls and swaps the
 * cameras; about three seconds later all that is undone and the next point appears. The scene
 * starts with each object in its playing state, so every later difference comes from the trigger.
 */
namespace Ostrevo.Game.Tests;

public sealed class CutSceneTests
{
    [Fact]
    public void ASpotPutsThePlayerInPlaceFilmsHimForThreeSecondsThenGivesBackTheControlsAndShowsTheWayOn()
    {
        Node? player = null;
        CameraControlledTrigger? trigger = null;
        int raised = 0;
        using var game = new TestGame(scene =>
        {
            Node Shown(string name, bool active) => scene.Add(new Node(name) { Active = active });
            // Twenty units away is well outside the box, which reaches 1.5 units from the origin,
            // so nothing fires before the test moves him.
            player = scene.Add(new Node("Player") { Tag = Tags.Player, LocalPosition = new Vector3(20f, 0f, 0f) });
            player.Add(
                new CharacterMotor
                {
                    Radius = 0.3f,
                    Height = 1.8f,
                    Centre = Vector3.Up * 0.9f,
                }
            );
            var spot = scene.Add(new Node("Lesson") { Layer = Layers.IgnoreRays });
            trigger = spot.Add(
                new CameraControlledTrigger
                {
                    playerController = player.Add(new InputValues()),
                    targetPosition = new Vector3(1f, 0f, 2f),
                    targetYRotation = 90f,
                    newCamera = Shown("Shot", false),
                    mainCamera = Shown("Play camera", true),
                    NextPoint = Shown("Next", false),
                    CurrentPoint = spot,
                    bars = Shown("Bars", false),
                    TriggerEvent = [() => raised++],
                }
            );
            spot.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(3f, 3f, 3f) });
        });
        game.Frame();
        // Moving the player to the origin puts him inside the box, and the next frames let the
        // trigger notice it.
        player!.Position = Vector3.Zero;
        game.Frames(2);

        var cut = trigger!;
        // The event is raised once although two frames have passed. playerTransform was not set
        // above, so the trigger must have taken it from whoever entered.
        Assert.Equal((1, player, false), (raised, cut.playerTransform, cut.playerController.Enabled));
        Assert.Equal(new Vector3(1f, 0f, 2f), player.Position);
        Assert.Equal(90f, player.Angles.Y, 1);
        Assert.Equal((true, false, true), (cut.newCamera.Active, cut.mainCamera.Active, cut.bars!.Active));

        game.Seconds(2.9f);
        // The controls are still away at 2.9 s and back after 3.1 s, which brackets the three
        // seconds.
        Assert.False(cut.playerController.Enabled);
        game.Seconds(0.2f);
        Assert.Equal((true, false, true), (cut.playerController.Enabled, cut.newCamera.Active, cut.mainCamera.Active));
        // CurrentPoint is the trigger's own node, so the spot switches itself off when it
        // finishes.
        Assert.Equal((false, true, false), (cut.bars.Active, cut.NextPoint!.Active, cut.Node.Active));
        Assert.Contains(game.Logged, entry => entry.Message == "Lesson: Camera reverted and controls restored.");
    }
}
