namespace Ostrevo.Game;

public sealed partial class Player_Tps_Controller
{
    private bool melee_attack;

    public static Node? nearest_enemy_target_melee
    {
        get => field.Alive;
        set;
    }

    public bool UsesFists => melee_attack;
}
