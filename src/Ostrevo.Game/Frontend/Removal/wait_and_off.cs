namespace Ostrevo.Game;

/// <summary>Hides its node a while after each time that it is shown.</summary>
public sealed class wait_and_off : Component
{
    public float off_val;

    protected override void OnEnable()
    {
        // The call of an earlier showing outlives hiding, and would cut this one short.
        Cancel(OFF);
        After(off_val, OFF);
    }

    private void OFF() => Node.Active = false;
}
