/*
 * Holds the recipes for the usual people, each returning a plan that is built into a node only
 * when its template is used. A number goes through Plan, which takes remainders to pick the look,
 * height and walking direction, and the caller then overrides money, style and luggage. The same
 * number therefore gives the same person each time. Pedestrians and Police gather such plans into
 * lists of templates.
 */
namespace Ostrevo.Content;

/// <summary>The usual kinds of people. The number picks a look and a manner, and may be any from 0 up.</summary>
public static class Townsfolk
{
    /// <summary>
    /// With the soldiers below, this sets the mix in Police: ten templates, six of them officers.
    /// </summary>
    private const int Officers = 6;
    private const int Soldiers = 4;

    private static readonly WeaponModel Briefcase = Luggage(
        "Briefcase",
        Colour.Hex(0x6B4226),
        new Vector3(0.08f, 0.4f, 0.28f)
    );
    private static readonly WeaponModel Shopping = Luggage(
        "Shopping bag",
        Palette.Apricot,
        new Vector3(0.13f, 0.28f, 0.32f)
    );

    /// <summary>
    /// Written out in full without Plan, so nothing varies by number. He leaves Shoots unset and
    /// his kind brings no gun, so he fights with the sword alone.
    /// </summary>
    public static PersonPlan Boss =>
        new(AI_Types.Gangster_AI, Looks.Boss)
        {
            Boss = true,
            Mission = true,
            Style = FightStyle.BossSword,
            Health = 400,
            Money = 500,
            Height = 1.15f,
        };

    /// <summary>
    /// Twenty templates, made anew at each read. Eighteen civilians are three rounds of the luggage
    /// cycle of six, which gives three briefcases and three shopping bags, and one gangster and one
    /// thug walk among them.
    /// </summary>
    internal static Template[] Pedestrians =>
        [.. Enumerable.Range(0, 18).Select(Civilian).Append(Gangster(0)).Append(Thug(0)).Select(plan => plan.Template)];

    internal static Template[] Police =>
        [
            .. Enumerable
                .Range(0, Officers)
                .Select(Officer)
                .Concat(Enumerable.Range(0, Soldiers).Select(Soldier))
                .Select(plan => plan.Template),
        ];

    /// <summary>
    /// Number 5, for example, pays 15 + 5 * 0 = 15, fights with Combo2 and carries shopping. From
    /// Plan he has a height of 0.96 + 0.02 * 3 = 1.02 and walks backward, as 5 is no multiple of 3.
    /// </summary>
    public static PersonPlan Civilian(int number) =>
        Plan(AI_Types.Civilian_AI, Looks.Civilians, number) with
        {
            Money = 15 + 5 * (number % 5),
            Style = number % 2 == 0 ? FightStyle.Combo1 : FightStyle.Combo2,
            Carries = (number % 6) switch
            {
                0 => Briefcase,
                5 => Shopping,
                _ => null,
            },
        };

    /// <summary>
    /// Keeps the civilian's look, money and style, but drops the luggage and the varied height, so
    /// every driver fits a seat in the same way.
    /// </summary>
    public static PersonPlan Driver(int number) => Civilian(number) with { Seated = true, Carries = null, Height = 1f };

    /// <summary>
    /// Sets no style, which leaves Combo1, and needs no Shoots because HasGun is true for this
    /// kind.
    /// </summary>
    public static PersonPlan Officer(int number) => Plan(AI_Types.Police_AI, Looks.Police, number) with { Money = 50 };

    public static PersonPlan Soldier(int number) => Plan(AI_Types.Army_AI, Looks.Soldiers, number) with { Money = 80 };

    /// <summary>
    /// Even numbers draw the Combo3 weapons. He is unarmed with guns unless the caller also sets
    /// Shoots.
    /// </summary>
    public static PersonPlan Gangster(int number) =>
        Plan(AI_Types.Gangster_AI, Looks.Gangsters, number) with
        {
            Money = 60,
            Style = number % 2 == 0 ? FightStyle.Combo3 : FightStyle.Combo2,
        };

    /// <summary>A thug joins a fight only when it is stirred up around him, and never shoots.</summary>
    public static PersonPlan Thug(int number) =>
        Plan(AI_Types.Thugs_AI, Looks.Thugs, number) with
        {
            Money = 40,
            Style = number % 2 == 0 ? FightStyle.Combo4 : FightStyle.Combo1,
        };

    // Backward walkers leave sooner when they fall behind, which frees them for the street ahead.
    private static PersonPlan Plan(AI_Types kind, IReadOnlyList<Look> looks, int number) =>
        new(kind, looks[number % looks.Count])
        {
            Height = 0.96f + 0.02f * (number * 3 % 4),
            Direction =
                number % 3 == 0 ? AI_Behaviour_Wander.Wandering_forward : AI_Behaviour_Wander.Wandering_backward,
        };

    /// <summary>
    /// The bag starts 0.05 in front of the grip whatever its depth: a briefcase 0.28 deep has its
    /// centre at 0.19. The handle reaches from -0.005 to 0.055, so it passes through the hand and
    /// sinks slightly into the bag, leaving no gap.
    /// </summary>
    private static WeaponModel Luggage(string name, Colour colour, Vector3 size) =>
        new(
            name,
            new MeshBuilder()
                .Box(Vector3.Forward * (0.05f + size.Z / 2f), size, colour, bevel: 0.015f)
                .Box(Vector3.Forward * 0.025f, new Vector3(0.02f, 0.13f, 0.06f), colour.Shaded(0.6f))
                .Build(),
            Vector3.Zero
        );
}
