namespace Ostrevo.Game;

/// <summary>Ends the close-ups of an attack that is over, or was cut short before its clip could end them.</summary>
public sealed class MultiCameraStateMachine : StateHook
{
    protected override void OnExit(Puppeteer puppeteer)
    {
        if (puppeteer.Node.Find<MultiCamerasInAttack>() is not { } cameras)
            return;
        cameras.StopSuperPunchCameras();
        if (!puppeteer.IsOn(AnimParameters.HeroCombos[(int)Melee_Combos_Selection.melee_combo4]))
            cameras.StopComboCameras();
    }
}
