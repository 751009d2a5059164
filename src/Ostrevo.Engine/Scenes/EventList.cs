namespace Ostrevo.Engine;

/// <summary>What the scene wants done when something happens: <c>OnOpened = [door.Open, alarm.Ring]</c>.</summary>
public sealed class EventList : List<Action>
{
    /// <summary>Calls the entries in order, leaving out the methods of destroyed objects.</summary>
    public void Invoke()
    {
        for (int i = 0; i < Count; i++)
        {
            if (this[i].Target is not SceneObject { IsDestroyed: true })
                this[i]();
        }
    }
}
