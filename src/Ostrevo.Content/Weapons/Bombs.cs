/*
 * Defines the templates for the two bombs in flight and for the blast that outlives a sticky one.
 * Casing makes what both share: the body, collider, enlarged model, streak and fire. Each template
 * then adds its own sounds and the component that runs the bomb. The grenade carries its smoke,
 * bang and warning with it, while the sticky bomb's bang and smoke are in Aftermath.
 */
namespace Ostrevo.Content;

/// <summary>The bombs as they fly, larger than life so that they can be followed.</summary>
public static class Bombs
{
    public const float BlastRadius = 7f;

    public static readonly Template Grenade = new(() =>
    {
        var node = Casing(BombModels.Grenade, new Vector3(0.22f), out var fire);
        Explosions.Smoke(fire.Node, BlastRadius);
        // Created inactive because the ring and the beep below both start on being shown:
        // activating this one node sets off the whole warning.
        var warning = node.AddChild(new Node("Warning") { Active = false });
        // Drawn with the blast radius itself, so the warning keeps step with it.
        var ring = Explosions.ShockRing(warning, BlastRadius, Palette.Health).PlayingWhenShown();
        (ring.Local, ring.Loops, ring.Duration, ring.Lifetime) = (true, true, 0.45f, 0.6f);
        warning.AddSource(GunSounds.BombBeep).PlayOnEnable = true;
        var bang = node.AddSource(GunSounds.Explosions[0]);
        bang.NearDistance = LoudWithin;
        return node.With(
            new GranadeBomb
            {
                throwForce = 13f,
                throwArcHeight = 0.5f,
                fuseTime = 2.5f,
                DamageShowTime = 1.4f,
                DamageArea = warning,
                ThrowSound = node.AddSource(GunSounds.Throw),
                ExplosionSound = bang,
            }
        );
    });

    public static readonly Template Sticky = new(() =>
    {
        // The fire needs no handle here, as no smoke is hung from it.
        var node = Casing(BombModels.StickyBomb, new Vector3(0.2f), out _);
        node.Tag = Tags.StickyBomb;

        // Its display faces away from what it sticks to.
        node.Children[0].LocalAngles = new Vector3(-90f, 0f, 0f);
        return node.With(
            new StickyBomb
            {
                throwForce = 16f,
                throwArcHeight = 0.3f,
                ThrowSound = node.AddSource(GunSounds.Throw),
                StickToObject = node.AddSource(GunSounds.BombBeep),
            }
        );
    });

    /// <summary>The bang and the smoke of a sticky bomb, which is itself gone in half a second.</summary>
    public static readonly Template Aftermath = Explosions.OneOff(
        "Blast",
        GunSounds.Explosions[0],
        node => Explosions.Smoke(node, BlastRadius),
        LoudWithin
    );

    /// <summary>
    /// Being a constant, it already holds 25 when Aftermath is initialised above.
    /// </summary>
    private const float LoudWithin = 25f;

    private static Node Casing(WeaponModel model, Vector3 size, out ParticleEmitter fire)
    {
        var node = new Node(model.Name) { Layer = Layers.Bombs }.With(
            new Body(),
            new BoxCollider
            {
                Size = size,
                Friction = 1.2f,
                Bounce = 0.2f,
            }
        );
        // The shell must stay the first child, because Sticky turns it through Children[0].
        var shell = model.AddTo(node);
        // Only the shell is scaled. The collider keeps the size passed in, so adjust that
        // separately.
        shell.LocalScale = new Vector3(2f);
        PowerEffects.Streak(shell, Palette.Accent, 0.08f, emitting: true);
        fire = Explosions.Fire(node, BlastRadius);
        return node;
    }
}
