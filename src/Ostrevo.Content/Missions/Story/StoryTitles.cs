namespace Ostrevo.Content;

/// <summary>The story missions' titles, shown both in their briefings and in the menu's mission list.</summary>
public static class StoryTitles
{
    public const string RudeAwakening = "Rude Awakening";
    public const string WheelsForMira = "Wheels for Mira";
    public const string HeavyCargo = "Heavy Cargo";
    public const string SpecialDelivery = "Special Delivery";
    public const string TailLights = "Tail Lights";
    public const string SiteClearance = "Site Clearance";
    public const string TowerFall = "Tower Fall";
    public const string AirMail = "Air Mail";
    public const string RunForTheBeach = "A Run for the Beach";
    public const string TheBoss = "The Boss";

    /// <summary>In the story's order.</summary>
    public static readonly string[] InOrder =
    [
        RudeAwakening,
        WheelsForMira,
        HeavyCargo,
        SpecialDelivery,
        TailLights,
        SiteClearance,
        TowerFall,
        AirMail,
        RunForTheBeach,
        TheBoss,
    ];
}
