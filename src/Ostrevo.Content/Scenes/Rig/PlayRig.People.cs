/*
 * Sets up the people of the city and the star display for the wanted level. AddPeople prepares the
 * hero's ragdoll and creates Population with empty pools; Populate later fills the pools and lays
 * the pavement paths through AddPath. That order matters, because Populate and AddPath both work
 * on Population. The hero and the hub must exist before AddPeople.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private const int Stars = 5;
    private const int StarPixels = 72;

    /// <summary>
    /// Painted once and shared by the faint row and the bright row, so that their stars line up.
    /// </summary>
    private static readonly Texture StarRow = PaintStars();

    /// <summary>The spawner and the wanted level. Its pools stay empty until <see cref="Populate"/>.</summary>
    public AI_Manager Population { get; private set; }

    /// <summary>Fills the pavements with pedestrians, and lets the police come along them.</summary>
    public void Populate(IEnumerable<Loop> pavements)
    {
        (Population.humans_ai, Population.police_humans_ai) = (Townsfolk.Pedestrians, Townsfolk.Police);
        // The totals are read from the arrays just assigned, so they must come after them to
        // match.
        Population.total_human_pool_spawned = Population.humans_ai.Length;
        Population.Police_human = Population.police_humans_ai.Length;

        // The pools fill, and the traffic takes its drivers, in the first second of play: their looks are modelled now.
        PersonBody.Prepare([
            .. Looks.Civilians,
            .. Looks.Police,
            .. Looks.Soldiers,
            .. Looks.Gangsters,
            .. Looks.Thugs,
        ]);

        // Most people walk a loop backward, so every other loop is laid the other way round.
        foreach (var (index, loop) in pavements.Index())
            AddPath("Pavement", index % 2 == 0 ? loop.Points : loop.Points.Reverse(), Layers.PathNodes);
    }

    /// <summary>
    /// Paints five cells of 72 pixels into a strip 360 wide; star 2 starts at 144. The stars are
    /// white so that an image's colour can tint them.
    /// </summary>
    private static Texture PaintStars()
    {
        var painter = new Painter(Stars * StarPixels, StarPixels);
        for (int star = 0; star < Stars; star++)
            painter.Text(
                Icons.Star,
                new Rect(star * StarPixels, 0f, StarPixels, StarPixels),
                Fonts.Bold,
                56f,
                Colour.White
            );
        return painter.Texture;
    }

    /// <summary>
    /// Turns the points, in the order given, into child nodes of a Path_maker, each with a small
    /// trigger sphere, so they can be found by physics but block nobody. The layer decides who
    /// finds them: pedestrians search PathNodes, the layer Populate passes. Population must exist.
    /// </summary>
    public void AddPath(string name, IEnumerable<Vector3> points, int layer)
    {
        var path = Population.Node.AddChild(name).With(new Path_maker());
        foreach (var point in points)
            path.AddChild(new Node("Path node") { LocalPosition = point, Layer = layer })
                .Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
    }

    private void AddPeople()
    {
        // The limbs are added to the skeleton before the RagdollHelper joins the hero.
        Ragdoll.AddLimbs(Hero.Skeleton);
        HeroNode.Add(new RagdollHelper { ragdollToAnimationBlendTime = Ragdoll.BlendSeconds });
        Hub.Node.With(new CollisionRules(), new GameManagerAddOns());

        var chip = Hud
            .Status.Box(Theme.Glass, Image.Round)
            .Bordered(Theme.Hairline)
            .Sized(232f, 56f)
            .Node.Named("Stars");
        // The faint row goes in first as a backdrop for all five stars. The accent row, made below
        // for police_star_img, has the same size and comes after it.
        StarImage(chip, Palette.Text.WithAlpha(0.18f));
        // The pools start as empty arrays rather than null, and stay so until Populate. The path
        // mask must include the layer that Populate gives to its nodes. The star callback keeps
        // the chip active only while the wanted level is other than zero_star.
        Population = Scene
            .Add("Population")
            .Add(
                new AI_Manager
                {
                    humans_ai = [],
                    police_humans_ai = [],
                    human = 16,
                    radius_for_creating_ai_humans = 52,
                    radius_avoid_near_human = 3f,
                    mask_for_humanai_path = LayerMask.Of(Layers.PathNodes),
                    mask_for_near_human = LayerMask.Of(
                        Layers.Player,
                        Layers.Enemy,
                        Layers.Cars,
                        Layers.TakenCar,
                        Layers.ChaseCars
                    ),
                    police_star_img = StarImage(chip, Palette.Accent),
                    OnStarsChanged = [() => chip.Active = AI_Manager.police_star != five_star_police.zero_star],
                }
            );
        chip.Add(new Entrance { FromScale = 1.4f });
    }

    private static Image StarImage(Node chip, Colour colour)
    {
        var stars = chip.Box(colour).Sized(200f, 40f);
        (stars.Texture, stars.FillFrom) = (StarRow, FillFrom.Left);
        // Filling from the left uncovers whole stars in steps of a fifth: a fill of 0.4 shows 80
        // of the 200 units, which is two stars.
        return stars;
    }
}
