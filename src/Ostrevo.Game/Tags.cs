namespace Ostrevo.Game;

/// <summary>The tags that tell the rules what kind of thing a node is.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>The part of a menu screen over which a drag turns its camera.</summary>
    public const string CameraArea = "CameraArea";

    /// <summary>Every other person's tag contains this.</summary>
    public const string Enemy = "Enemy";
    public const string Civilian = "Enemy_Civilian";
    public const string Police = "Enemy_Police";
    public const string Gangster = "Enemy_Gangster";
    public const string Army = "Enemy_Army";

    public const string Car = "AI_Cars";
    public const string ChaseCar = "Five_Star";

    /// <summary>Wheels and sensors, which must not pass for the untagged body of the player's car.</summary>
    public const string CarPart = "Car_Part";

    /// <summary>A mission's trigger, which must not pass for that body either.</summary>
    public const string Zone = "Zone";
    public const string MissionCarDetector = "mission_player_detector";
    public const string SeatTrigger = "car_sit_trigger";

    /// <summary>The race's runner, who stands in for the player, and the others who run against him.</summary>
    public const string PlayerBinana = "PlayerBinana";
    public const string OpponentBinana = "OpponentBinana";

    public const string Building = "Buildings";
    public const string Prop = "props";
    public const string Football = "player_football";
    public const string Money = "Money";

    /// <summary>Neither an obstacle to the van's sensors nor a floor that the money run's bundles pass through.</summary>
    public const string IgnoreSensor = "ignoreSensor";
    public const string StickyBomb = "StickyBomb";
    public const string Pickable = "Pickable";
    public const string RiflePickup = "Pickable_Rifles";
    public const string PistolPickup = "Pickable_guns";

    public const string PersistentAudio = "PersistentAudio";
    public const string InterfaceSound = "UISound";
    public const string Music = "Music";
}
