using static Ostrevo.Content.InterfaceSounds;

namespace Ostrevo.Content;

/// <summary>What a scene adds in order to be heard.</summary>
public static class SceneSounds
{
    private static readonly Sound[] Buttons =
    [
        InterfaceSounds.Click,
        Confirm,
        Back,
        Deny,
        Switch,
        Coin,
        Coins,
        Purchase,
        InterfaceSounds.Reward,
        Tick,
        NextLine,
    ];

    /// <summary>The click sounds and the two managers that mute a pause. Every scene needs them once.</summary>
    public static ClickSoundSystem Add(Scene scene)
    {
        // Has every sound made in the background before its first use.
        _ = SoundLibrary.List();

        scene.Add("SoundManager").Add(new SoundManager());
        scene.Add("MobileAudioManager").Add(new MobileAudioManager());
        var clicks = scene.Add(new Node("ClickSounds") { Tag = Tags.InterfaceSound });
        return clicks.Add(
            new ClickSoundSystem
            {
                clickSound = clicks.Add(new SoundSource { IgnoresPause = true }),
                ButtonSounds = Buttons,
                PopUp = [Pop, Toast, InterfaceSounds.Reward],
                Whoosh = [SlideIn, SlideOut],
            }
        );
    }

    /// <summary>The plain click of a control.</summary>
    public static void Click() => ClickSoundSystem.click?.PlayClickSound(0);

    /// <summary>Plays a sound as part of the interface: it follows the menu's volume and is heard in a pause.</summary>
    public static void Play(Sound sound) => ClickSoundSystem.click?.clickSound.PlayOnce(sound);

    /// <summary>Music that plays from the start of the scene.</summary>
    public static SoundSource AddMusic(Scene scene, Sound tune, float volume = 1f)
    {
        var source = AddLoop(scene.Add(new Node("Music") { Tag = Tags.Music }), tune);
        (source.Volume, source.IsMusic) = (volume, true);
        return source;
    }

    /// <summary>The hum of the streets everywhere, and surf round points of the shore that lie some 80 m apart.</summary>
    public static void AddCityAmbience(Scene scene, IEnumerable<Vector3> shore)
    {
        var ambience = scene.Add("Ambience");
        AddLoop(ambience, WorldSounds.City);
        var dice = new Dice(1);
        foreach (var point in shore)
        {
            var surf = AddLoop(ambience.AddChild("Surf", point), WorldSounds.Sea);
            (surf.Positional, surf.NearDistance, surf.FarDistance) = (true, 35f, 130f);

            // Neighbours drift out of step, so that their waves do not break together.
            surf.Pitch = dice.Between(0.88f, 1.12f);
        }
    }

    /// <summary>A source that is heard from where its node is, and falls silent in a pause. It gets a child node.</summary>
    public static SoundSource AddSource(this Node parent, Sound? clip = null)
    {
        var node = parent.AddChild(clip?.Name ?? "Sound");
        var source = node.Add(
            new SoundSource
            {
                Clip = clip,
                Loop = clip is { IsSeamless: true },
                Positional = true,
            }
        );
        node.Add(new AutoRegisterAudio());
        return source;
    }

    private static SoundSource AddLoop(Node node, Sound loop)
    {
        var source = node.Add(
            new SoundSource
            {
                Clip = loop,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        node.Add(new AutoRegisterAudio());
        return source;
    }
}
