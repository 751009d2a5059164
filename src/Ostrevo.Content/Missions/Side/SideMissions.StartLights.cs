/*
 * Builds a hidden card with three lights and a green chip, timed by a clip that is there for its
 * events. A Puppeteer plays the clip, whose events name the RaceStartPanel methods that switch the
 * lights and play the sounds. Race hands the finished card to the hub as its StartCountdown.
 */
namespace Ostrevo.Content;

// The race's start lights: the count, then the green one. Their clip's events drive them.
public static partial class SideMissions
{
    /// <summary>Three lights that blink together as the count goes down, then the green one.</summary>
    private static Node AddStartLights(PlayRig rig)
    {
        var card = PlayRig.Glass(rig.Hud.Screen, "Start lights", width: 520f).At(Anchor.Centre, y: -220f).Hidden();
        card.Text("GET READY", Theme.SmallText, Fonts.Bold).Tinted(RaceColour);
        var row = card.Row(24f);
        var dark = Palette.Health.Mix(Palette.Ink, 0.75f);
        Image[] lights = [.. Enumerable.Range(0, 3).Select(_ => row.Box(dark, Image.Round).Sized(80f, 80f))];
        var go = card.Chip(Icons.Flag, Palette.Money, "GO!", out _).Hidden();

        // The two keys only stretch the clip to RaceStartTime. The lights go on at 0.4, 1.4 and
        // 2.4 and off at 1, 2 and 3, then green comes at 3.4. A RaceStartTime below that would
        // leave the green event beyond the last key.
        var clip = Clip.FromKeys("Start lights", loops: false, [new NodeKey(0f), new NodeKey(RaceStartTime)])
            .WithEvents([
                .. Enumerable
                    .Range(0, 3)
                    .SelectMany(i =>
                        new[]
                        {
                            new ClipEvent(0.4f + i, nameof(RaceStartPanel.BlinkCountLightOn)),
                            new ClipEvent(1f + i, nameof(RaceStartPanel.BlinkCountLightOff)),
                        }
                    ),
                new ClipEvent(3.4f, nameof(RaceStartPanel.OnGoLight)),
            ]);
        // The clip's skeleton is an empty child, so its keys pose that node and leave the card
        // alone.
        return card.With(
            new Puppeteer(StateMachine.Playing(clip), new Skeleton(card.AddChild("Timer"))),
            new RaceStartPanel
            {
                CountLight = lights,
                LitColour = Palette.Health,
                DarkColour = dark,
                GoLight = go,
                CountSound = Beep(card, InterfaceSounds.Tick),
                GoSound = Beep(card, Stingers.Checkpoint),
            }
        );
    }

    private static SoundSource Beep(Node node, Sound sound)
    {
        var source = node.AddSource(sound);
        source.Positional = false;
        return source;
    }
}
