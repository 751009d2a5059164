/*
 * A falling piece passes through a trigger volume that swaps its layer on the way in and puts it
 * back on the way out, while a piece on another layer is left alone.
 */
namespace Ostrevo.Game.Tests;

public sealed class BuildingDetectionTests
{
    [Theory]
    [InlineData(Layers.Ground, Layers.Debris, Layers.Ground)]
    [InlineData(Layers.Props, Layers.Props, Layers.Props)]
    public void A_piece_takes_the_other_layer_inside_the_volume_and_its_own_once_out(int from, int inside, int after)
    {
        Node piece = null!;
        using var game = new TestGame(scene =>
        {
            scene
                .Add("Volume", new Vector3(0f, 5f, 0f))
                .With(
                    new BoxCollider { IsTrigger = true, Size = new Vector3(4f, 2f, 4f) },
                    new BuildingDetection { BuildingLayer = Layers.Ground, AvoidBuildingLayer = Layers.Debris }
                );
            piece = scene.Add(new Node("Piece") { Layer = from, LocalPosition = new Vector3(0f, 9f, 0f) });
            piece.With(new SphereCollider { Radius = 0.3f }, new Body());
        });

        // The volume spans heights 4 to 6. A piece dropped from 9 is inside it when it first falls
        // below 5, and clear of it below 2.
        Assert.True(game.Until(() => piece.Position.Y < 5f, seconds: 3f));
        Assert.Equal(inside, piece.Layer);
        Assert.True(game.Until(() => piece.Position.Y < 2f, seconds: 3f));
        Assert.Equal(after, piece.Layer);
    }
}
