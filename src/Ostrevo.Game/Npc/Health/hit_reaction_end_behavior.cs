namespace Ostrevo.Game;

/// <summary>On the states that flinch from a shot: one shot, one flinch.</summary>
public sealed class hit_reaction_end_behavior : StateHook
{
    protected override void OnExit(Puppeteer puppeteer) =>
        puppeteer.Set(puppeteer.Tag == Tags.Player ? AnimParameters.PlayerHitImpact : AnimParameters.HitImpact, false);
}
