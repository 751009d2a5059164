/*
 * Turns physics contacts into event lists, each run only when the other side's tag equals
 * TriggerTag. Stay, exit and collision share RunFor, while enter makes the same test itself and
 * then also spawns the particle, if one is set.
 */
namespace Ostrevo.Game;

/// <summary>Runs the scene's event lists when something with a certain tag touches this node.</summary>
public sealed class TriggerAndCollision : Component
{
    public string TriggerTag;
    public Template? hitParticle;
    public EventList triggerEnterEvent = [];
    public EventList triggerStay = [];
    public EventList triggerExitEvent = [];
    public EventList collisionEnterEvent = [];

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"Trigger Tag : {other.Tag}");
        if (other.Tag != TriggerTag)
            return;
        triggerEnterEvent.Invoke();
        // Comes after the events, so if they move this node, the particle appears at the new
        // place.
        hitParticle?.Spawn(Node.Position, Node.Rotation);
    }

    protected override void OnTriggerStay(Collider other) => RunFor(other.Tag, triggerStay);

    protected override void OnTriggerExit(Collider other) => RunFor(other.Tag, triggerExitEvent);

    protected override void OnCollision(Collision collision) => RunFor(collision.Tag, collisionEnterEvent);

    private void RunFor(string tag, EventList events)
    {
        if (tag == TriggerTag)
            events.Invoke();
    }
}
