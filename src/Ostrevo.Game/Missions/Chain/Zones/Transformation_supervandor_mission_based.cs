namespace Ostrevo.Game;

/// <summary>Where the player learns to change form: from here on his start offers the change.</summary>
public sealed class Transformation_supervandor_mission_based : Component
{
    public Node Transform_btn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        Preferences.SetString(PreferenceKeys.TransformOnce, "yes");
        Transform_btn.Active = true;
    }
}
