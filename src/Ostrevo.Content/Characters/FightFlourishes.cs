/*
 * Adds streaks, a dust ring and sounds to the hero's fighting. Add builds the effects on the
 * skeleton and attaches the component, OnCreate then finds the Puppeteer and makes room for each
 * streak's last place, and OnLateFrame decides every frame which limbs leave a streak. Shockwave
 * and ChargeFist are called for by name from the events in PowerClips, so they must stay public
 * methods of this component.
 */
namespace Ostrevo.Content;

/// <summary>What makes the hero's moves look fast and heavy: streaks behind his limbs, and effects that his clips ask for.</summary>
internal sealed class FightFlourishes : Component
{
    /// <summary>A limb that moves faster than this, beside the body's own speed, leaves a streak.</summary>
    private const float StreakSpeed = 3.5f;

    /// <summary>
    /// Has to be filled before OnCreate, which sizes lastPlaces from its length.
    /// </summary>
    public Trail[] Streaks;
    public ParticleEmitter Wave;
    public SoundSource Voice;

    /// <summary>
    /// One place per streak, at the same index and in the hero's own space.
    /// </summary>
    private Vector3[] lastPlaces;
    private Puppeteer puppeteer;

    /// <summary>
    /// The MultiParticleEffect is added beside this component because ChargeFist looks it up on the
    /// same node; its embers hang on the right fingers, the fist that charges. The hero also needs
    /// a Puppeteer for OnCreate to find.
    /// </summary>
    public static void Add(Node hero, Skeleton skeleton) =>
        hero.With(
            new MultiParticleEffect { SuperPunchGain = skeleton[Bone.RightFingers].AddChild("Charge").Add(Embers()) },
            new FightFlourishes
            {
                Streaks =
                [
                    .. new[] { Bone.LeftFingers, Bone.RightFingers, Bone.LeftToes, Bone.RightToes }.Select(bone =>
                        skeleton[bone].AddChild("Streak").Add(Streak())
                    ),
                ],
                Wave = hero.AddChild("Shockwave", new Vector3(0f, 0.12f, 0.4f)).Add(DustRing()),
                Voice = hero.AddSource(),
            }
        );

    public void Shockwave()
    {
        Wave.Play();
        Voice.PlayOnce(BodySounds.HeavyLand);
    }

    public void ChargeFist()
    {
        Get<MultiParticleEffect>().GainPunchPower();
        Voice.PlayOnce(BodySounds.Flash);
    }

    protected override void OnCreate() => (puppeteer, lastPlaces) = (Get<Puppeteer>(), new Vector3[Streaks.Length]);

    protected override void OnLateFrame()
    {
        // Matches by prefix, so every state whose name begins with ComboState counts as fighting.
        bool fighting = puppeteer.State().StartsWith(HeroMachine.ComboState, StringComparison.Ordinal);
        for (int i = 0; i < Streaks.Length; i++)
        {
            // Measured in the hero's space, so running or turning as a whole does not count as a
            // fast limb.
            var place = Node.PointToLocal(Streaks[i].Node.Position);
            // Speed is compared as distance per frame: at 60 frames a second a limb must move more
            // than about 0.058. With a zero delta a still limb gives 0 > 0, and no streak.
            Streaks[i].Emitting = fighting && Vector3.Distance(place, lastPlaces[i]) > StreakSpeed * Clock.Delta;
            // Updated outside combos too; otherwise the first frame of a combo would measure from
            // an old place and could flash a streak.
            lastPlaces[i] = place;
        }
    }

    private static Trail Streak() =>
        new()
        {
            Material = EffectMaterials.Glow,
            Emitting = false,
            Seconds = 0.14f,
            Spacing = 0.04f,
            Width = 0.13f,
            Taper = new Curve((0f, 1f), (1f, 0f)),
            Colours = new Gradient(
                Palette.Text.WithAlpha(0.7f),
                Palette.Stamina.WithAlpha(0.6f),
                Palette.Stamina.WithAlpha(0f)
            ),
        };

    /// <summary>
    /// All 36 puffs leave at once from a ring 0.4 wide in radius, and the drag slows them as they
    /// spread. It stays still until Shockwave calls Play.
    /// </summary>
    private static ParticleEmitter DustRing() =>
        new()
        {
            Material = EffectMaterials.Smoke,
            PlaysOnEnable = false,
            Duration = 0.02f,
            Burst = 36,
            Shape = EmitterShape.Ring(0.4f),
            Lifetime = (0.4f, 0.6f),
            Speed = (7f, 9f),
            Drag = 4f,
            Size = (0.45f, 0.7f),
            Colour = Palette.Trim.WithAlpha(0.6f),
            SizeOverLife = new Curve((0f, 0.5f), (1f, 1.5f)),
            ColourOverLife = EffectMaterials.FadeOut,
        };

    /// <summary>
    /// At 120 a second for 0.9 s it makes about 108 embers, but with lives of at most 0.3 s no more
    /// than some 36 exist together. The negative gravity makes them rise.
    /// </summary>
    private static ParticleEmitter Embers() =>
        new()
        {
            Material = EffectMaterials.Glow,
            PlaysOnEnable = false,
            Duration = 0.9f,
            Rate = 120f,
            Shape = EmitterShape.Sphere(0.08f),
            Lifetime = (0.15f, 0.3f),
            Speed = (0.3f, 1f),
            Gravity = -0.4f,
            Size = (0.14f, 0.3f),
            Colour = Palette.Accent,
            OtherColour = Hero.Clothes.Top,
            SizeOverLife = new Curve((0f, 1f), (1f, 0f)),
        };
}
