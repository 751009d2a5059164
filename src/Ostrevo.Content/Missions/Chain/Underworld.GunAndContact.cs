/*
 * Builds the opening mission, from the pistol on the ground to a fight with two thugs. The start
 * zone's trigger is given Vesna as its next stop, and her conversation opens the node that holds
 * the thugs and their counter. Everything hangs from root, which lies at the origin, so world
 * positions in the market serve as local ones. AddSnack stands apart from that path, as nothing in
 * it refers to the chain.
 */
namespace Ostrevo.Content;

// The first job: a gun left in the market, a word with Vesna, and two of the gang's men to try it on.
public sealed partial class Underworld
{
    private static readonly Material Snack = new() { Emission = Palette.Apricot.Shaded(0.2f) };

    private Missions GunAndContact()
    {
        var market = Places.MarketSquare;
        var mission = Mission(
            "A gun and a friend",
            300,
            out var root,
            out var start,
            market + new Vector3(-6f, 0f, -6f)
        );
        root.AddChild(GunPickup.At(start.LocalPosition, GunModels.Pistol));
        // Has the same centre and radius as the start zone but no ring of its own, so the player
        // enters both with one step and sees one ring.
        Zone(root, "Where the change is learnt", start.LocalPosition, 3f, ring: false)
            .Add(new Transformation_supervandor_mission_based { Transform_btn = rig.Player.transform_btn_stormorb });

        // Holds the counter as well as the men, so both wait for the end of Vesna's talk. The
        // count of two must match the pairs in the loop below.
        var test = root.AddChild(new Node("Test shots") { Active = false });
        test.Add(
            new Delegate_Subscriber_mission_based
            {
                count_enemy = 2,
                end_this_mission = true,
                missions_system = chain,
            }
        );
        // The sign of x also picks the man: -4 gives Thug(1) and 4 gives Thug(2).
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-4f, 16f), (4f, 18f)])
            Counted(test.AddAttacker(Townsfolk.Thug(x < 0f ? 1 : 2), At(market.X + x, market.Z + z, 180f)));

        // Contact gives the lines out by turns: Vesna has the first and third, the hero the second
        // and fourth. Putting in a single line swaps the speakers of those after it.
        var vesna = Contact(
            root,
            "Vesna",
            Looks.Contact,
            Voices.Woman,
            At(market.X + 8f, market.Z + 4f, 250f),
            then: test,
            "So you are Mira's robot. You found the pistol, I see.",
            "It was lying in the market. Nobody had claimed it.",
            "Nobody dares. It is the gang's. Two of their runners are at the fountain end.",
            "Then they can come and claim it back."
        );
        start.Add(new gun_get_mission_based { next_destiny = vesna, mission = chain });
        AddSnack(root, market + new Vector3(4f, 0f, 0f));
        return mission;
    }

    /// <summary>A burger on a crate, which the player takes as he passes.</summary>
    private static void AddSnack(Node parent, Vector3 at)
    {
        var stand = Zone(parent, "Snack", at, 0.8f, ring: false);
        var crate = new MeshBuilder().Box(
            new Vector3(0f, 0.35f, 0f),
            new Vector3(0.8f, 0.7f, 0.8f),
            Colour.Hex(0x9C6B43),
            0.04f
        );
        stand.AddChild("Crate").Add(new MeshView { Mesh = crate.Build(), Material = new Material() });
        // The heights stack up: the crate ends at 0.7, the lower bun fills 0.75 to 0.85, the
        // filling 0.85 to 0.91 and the top 0.9 to 1.02. The gap of 0.05 keeps the spinning burger
        // clear of the crate.
        var bun = new MeshBuilder()
            .Box(new Vector3(0f, 0.8f, 0f), new Vector3(0.4f, 0.1f, 0.4f), Palette.Apricot, 0.04f)
            .Box(new Vector3(0f, 0.88f, 0f), new Vector3(0.42f, 0.06f, 0.42f), Colour.Hex(0x6B3A22), 0.02f)
            .Box(new Vector3(0f, 0.96f, 0f), new Vector3(0.4f, 0.12f, 0.4f), Palette.Apricot, 0.06f);
        var food = stand.AddChild("Burger").With(new MeshView { Mesh = bun.Build(), Material = Snack }, new Spinner());
        var sparkle = stand.AddChild(new Node("Sparkle") { Active = false });
        Explosions.Puff(sparkle).PlayingWhenShown();
        stand.Add(
            new getting_food_particle
            {
                particle = sparkle,
                food = food,
                audio_source = stand.AddSource(),
                sound = InterfaceSounds.Coin,
            }
        );
    }
}
