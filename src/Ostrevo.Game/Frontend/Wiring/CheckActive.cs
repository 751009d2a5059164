namespace Ostrevo.Game;

/// <summary>Takes any tint off its button's picture whenever the button appears.</summary>
public sealed class CheckActive : Component
{
    protected override void OnEnable() => ClearTint();

    protected override void OnStart() => ClearTint();

    private void ClearTint() => Get<Image>().Colour = Colour.White;
}
