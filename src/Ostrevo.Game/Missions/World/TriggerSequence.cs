namespace Ostrevo.Game;

/// <summary>A chain of things shown one at a time: each step puts out the one shown and shows the next.</summary>
public sealed class TriggerSequence : Component
{
    public Node[] triggerObjects = [];

    /// <summary>Shown once the last of the chain has gone.</summary>
    public Node? finalObject;

    public int currentIndex;

    public void ActivateNextTrigger()
    {
        if (currentIndex >= triggerObjects.Length)
            return;
        triggerObjects[currentIndex++].Active = false;
        if (currentIndex < triggerObjects.Length)
            triggerObjects[currentIndex].Active = true;
        else
            finalObject?.Active = true;
    }
}
