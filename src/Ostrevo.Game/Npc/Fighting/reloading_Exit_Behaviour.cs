namespace Ostrevo.Game;

/// <summary>On a reload state: a thug stands still for it.</summary>
public sealed class reloading_Exit_Behaviour : StateHook
{
    protected override void OnEnter(Puppeteer puppeteer) => SetSpeed(puppeteer, 0f);

    protected override void OnExit(Puppeteer puppeteer) => SetSpeed(puppeteer, 1f);

    private static void SetSpeed(Puppeteer puppeteer, float speed)
    {
        if (puppeteer.Tag == Tags.Enemy)
            puppeteer.Get<NavigationAgent>().Speed = speed;
    }
}
