/*
 * Timed and visual scene components run here in small built scenes: a node that switches itself
 * off, one that destroys itself, a scrolling texture and a blob shadow. Each test builds its nodes
 * first, lets the game run for set seconds and then reads the nodes and views back.
 */
namespace Ostrevo.Game.Tests;

public sealed class SceneDressingTests
{
    [Fact]
    public void ANodeThatIsShownAgainGetsItsWholeTime()
    {
        // Three seconds pass in all before the first check, but only 1.5 of them since the node
        // was shown again. The last 0.6 brings that to 2.1, just past the limit of 2.
        var notice = new Node("Notice").With(new wait_and_off { off_val = 2f });
        using var game = new TestGame(scene => scene.Add(notice));
        game.Seconds(1.5f);
        notice.Active = false;
        notice.Active = true;
        game.Seconds(1.5f);
        Assert.True(notice.Active);
        game.Seconds(0.6f);
        Assert.False(notice.Active);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void SelfDestructionNeedsATime(float seconds, bool destroyed)
    {
        var node = new Node("Effect").With(new SelfDestruct { selfdestruct_in = seconds });
        using var game = new TestGame(scene => scene.Add(node));
        game.Seconds(2f);
        Assert.Equal(destroyed, node.IsDestroyed);
    }

    [Fact]
    public void ScrollingLeavesASharedMaterialAlone()
    {
        var shared = new Material();
        var view = new MeshView { Material = shared };
        using var game = new TestGame(scene =>
            scene
                .Add("Belt")
                .With(view, new MaterialOffset { targetRenderer = view }, new AutoScrollTexture { ScrollSpeed = 2f })
        );
        // Two seconds at a scroll speed of 2 give 4 along Y. The shared material must still read
        // zero, so the view has to scroll a material of its own.
        game.Seconds(2f);
        Assert.Equal(0.2f, view.Material.TextureOffset.X, 0.01f);
        Assert.Equal(4f, view.Material.TextureOffset.Y, 0.05f);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }

    /// <summary>
    /// The ground's top is at height 0 and it reaches 5 to each side. At x = 50 the target is
    /// therefore off it, and the shadow hangs 10 below the target: 3 - 10 = -7.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.01f, 1f, 1f)]
    [InlineData(0f, 5f, 0.01f, 0.75f, 0.5f)]
    [InlineData(0f, 14f, 0.01f, 0.5f, 0f)]
    [InlineData(50f, 3f, -7f, 0.5f, 0f)]
    public void ABlobShadowShrinksAndFadesWithHeight(float x, float height, float shadowY, float scale, float alpha)
    {
        var view = new MeshView { Material = new Material() };
        using var game = new TestGame(scene =>
        {
            scene.Add("Ground", Vector3.Down).Add(new BoxCollider { Size = new Vector3(10f, 2f, 10f) });
            var target = scene.Add("Target", new Vector3(x, height, 0f));
            scene
                .Add("Shadow")
                .With(view, new FakeShadowController { targetObject = target, groundLayer = LayerMask.All });
        });
        game.Seconds(2f);
        Assert.Equal(shadowY, view.Node.Position.Y, 0.002f);
        Assert.Equal(scale, view.Node.LocalScale.X, 0.002f);
        Assert.Equal(alpha, view.Material.Colour.A, 0.002f);
        Assert.Equal(alpha > 0f, view.Enabled);
    }
}
