namespace Ostrevo.Game;

/// <summary>The node layers that queries and collisions choose by.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The body of the car that the player has taken.</summary>
    public const int TakenCar = 1;

    /// <summary>Sensors and zones, which no shot or ground probe should meet.</summary>
    public const int IgnoreRays = 2;

    /// <summary>Whatever stands still and can be stood on or run into: streets, buildings, walls.</summary>
    public const int Ground = 3;
    public const int Props = 4;
    public const int Cars = 5;
    public const int ChaseCars = 6;

    /// <summary>Cars whose zone is switched as the player changes from one to another.</summary>
    public const int ZonedCars = 7;
    public const int Player = 8;
    public const int Enemy = 9;
    public const int Ragdoll = 10;
    public const int PathNodes = 11;
    public const int Pickups = 12;

    /// <summary>Pieces of a demolished building in flight or scattered: the camera looks through them.</summary>
    public const int Debris = 13;

    /// <summary>The zones round cars' doors and the helicopter's step, which only the hero meets.</summary>
    public const int Seats = 14;

    public const int Bombs = 15;

    /// <summary>Tree tops and lamp heads: nothing runs into them, and only the cameras keep out of them.</summary>
    public const int Scenery = 16;

    /// <summary>What a camera that follows the hero or his car stays out of. People and loose pieces it looks past.</summary>
    public static readonly LayerMask CameraWalls = LayerMask.Of(
        Ground,
        Props,
        Cars,
        ChaseCars,
        ZonedCars,
        TakenCar,
        Scenery
    );

    // The nodes of the traffic's loops. Of two loops that share a road, one is on each.
    public const int ForwardLanes = 20;
    public const int BackwardLanes = 21;

    /// <summary>Every layer but those that hold only zones and path nodes, which a ray would walk through for nothing.</summary>
    public static readonly LayerMask Solid = LayerMask.All.Without(
        IgnoreRays,
        Seats,
        PathNodes,
        Scenery,
        ForwardLanes,
        BackwardLanes
    );
}
