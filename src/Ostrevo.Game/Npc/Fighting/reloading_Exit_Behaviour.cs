namespace Ostrevo.Game;

/// <summary>On a reload state: a thug stands still for it, and the player has a full clip after it.</summary>
public sealed class reloading_Exit_Behaviour : StateHook
{
    protected override void OnEnter(Puppeteer puppeteer) => SetSpeed(puppeteer, 0f);

    protected override void OnExit(Puppeteer puppeteer)
    {
        SetSpeed(puppeteer, 1f);
        puppeteer.Find<Player_Tps_Controller>()?.After_reload_bullets_added();
    }

    private static void SetSpeed(Puppeteer puppeteer, float speed)
    {
        if (puppeteer.Tag == Tags.Enemy)
            puppeteer.Get<NavigationAgent>().Speed = speed;
    }
}
