/*
 * Each frame, searches the people in the scene for the closest one whose tag equals enemyTag and
 * eases the node's rotation towards that person.
 */
namespace Ostrevo.Game;

/// <summary>Keeps its node turned towards the nearest person with a tag.</summary>
public sealed class LookAtNearestEnemy : Component
{
    public string enemyTag = Tags.Enemy;
    public float lookSpeed = 5f;

    private readonly List<EnemySubscribe> people = [];

    protected override void OnFrame()
    {
        var (towards, least) = (Vector3.Zero, float.PositiveInfinity);
        foreach (var person in Scenes.FindAll(into: people))
        {
            var offset = person.Node.Position - Node.Position;
            if (person.Tag == enemyTag && offset.LengthSquared() < least)
                (towards, least) = (offset.Unit, offset.LengthSquared());
        }
        // With nobody matching, towards is still zero and the node keeps its rotation.
        if (towards != Vector3.Zero)
            Node.Rotation = Node.Rotation.Mix(Quaternion.Facing(towards), Clock.Delta * lookSpeed);
    }
}
