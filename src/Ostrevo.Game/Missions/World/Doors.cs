namespace Ostrevo.Game;

/// <summary>Its first child's animation opens while the player stands by.</summary>
public class HomeDoor : PlayerZone
{
    protected override void OnPlayer(bool inside) => Node.Children[0].Get<Puppeteer>().Set(AnimParameters.Open, inside);
}

/// <summary>Opens for the player's car too.</summary>
public sealed class GarageDoor : HomeDoor
{
    protected override bool Counts(Collider other) =>
        base.Counts(other) || (other.Tag == Node.Untagged && other.Node.Layer == Layers.TakenCar);
}

/// <summary>Leaving it starts a mission that waits for the player to go out.</summary>
public sealed class GoOutside : PlayerZone
{
    protected override void OnPlayer(bool inside)
    {
        if (!inside)
            Hub.ActionAfterDoorInteract();
    }
}
