/*
 * Checks two scene props: a billboard that flickers as it changes its advert, and a trigger that
 * calls its events for one tag. Both tests build a small scene, let the game run and read what the
 * prop changed or logged.
 */
namespace Ostrevo.Game.Tests;

public sealed class PropTests
{
    [Fact]
    public void ABillboardFlickersBetweenAdvertsAndLeavesTheSharedMaterialAlone()
    {
        var shared = new Material { ScanLines = 40f };
        var (view, light) = (new MeshView { Material = shared }, new Light());
        // With a single advert in the list, the texture and light colour to expect are certain.
        var advert = new AdvertList(new Painter(2, 2).Texture, new Colour(1f, 0f, 0f));
        using var game = new TestGame(scene =>
            scene.Add("Billboard").With(view, light, new Billboard { Adverts = [advert], MainLight = light })
        );

        // The flicker, seen as scan lines rising from 40 to 160, must begin between 5 and 10
        // seconds. About half a second later the lines are back at 40 and the new advert is
        // showing.
        Assert.True(game.Until(() => view.Material.ScanLines == 160f, seconds: 10.1f));
        Assert.True(Clock.Now >= 5f);
        game.Seconds(0.55f);
        Assert.Equal(
            (40f, advert.Advert, advert.LightColor),
            (view.Material.ScanLines, view.Material.Texture, light.Colour)
        );
        // The view's material has a texture while the shared one has none, so the billboard wrote
        // to a material of its own.
        Assert.Null(shared.Texture);
    }

    [Theory]
    [InlineData(Tags.Player, "in out")]
    [InlineData(Tags.Car, "")]
    public void ATriggerAnswersOnlyItsOwnTag(string tag, string expected)
    {
        List<string> events = [];
        var zone = new TriggerAndCollision
        {
            TriggerTag = Tags.Player,
            triggerEnterEvent = [() => events.Add("in")],
            triggerExitEvent = [() => events.Add("out")],
        };
        using var game = new TestGame(scene =>
        {
            scene.Add("Zone", new Vector3(0f, -3f, 0f)).With(new BoxCollider { IsTrigger = true }, zone);
            // The body falls from the origin through the zone below, which gives one entry and one
            // exit.
            scene.Add(new Node("Falling") { Tag = tag }).With(new SphereCollider(), new Body());
        });

        game.Seconds(2f);
        Assert.Equal(expected, string.Join(' ', events));
        // The log names the tag in both cases, so the car did touch the zone, and its empty event
        // list comes from the tag and not from a miss.
        Assert.Contains(game.Logged, entry => entry.Message == $"Trigger Tag : {tag}");
    }
}
