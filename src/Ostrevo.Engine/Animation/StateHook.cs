namespace Ostrevo.Engine;

/// <summary>Code that runs with a state. All who play the machine share it, so it keeps no state of its own.</summary>
public abstract class StateHook
{
    protected internal virtual void OnEnter(Puppeteer puppeteer) { }

    protected internal virtual void OnUpdate(Puppeteer puppeteer) { }

    /// <summary>When the fade to the next state begins, before that state's <see cref="OnEnter"/>.</summary>
    protected internal virtual void OnExit(Puppeteer puppeteer) { }
}
