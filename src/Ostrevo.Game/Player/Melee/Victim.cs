namespace Ostrevo.Game;

/// <summary>Someone whom a blow of the player has reached, and the things that a blow can do to him.</summary>
internal readonly record struct Victim(Generic_Health_System Body, Player_Tps_Controller Player)
{
    public bool IsBoss => Body.enemy_subscribe.Dash;

    public bool IsAlive => !Body.IsDead;

    /// <summary>A boss cannot be floored.</summary>
    public bool CanBeFloored => IsAlive && !IsBoss;

    public Vector3 Away => (Body.Node.Position - Player.Node.Position).Flat.Unit;

    public Victim Hurt(int damage, int? combo = null)
    {
        Body.health_system_AI_Melee_Death(damage, combo ?? Player.comboManager.selectedComboIndex);
        return this;
    }

    public Victim HurtIfBoss(int damage)
    {
        if (IsBoss)
            Body.health_Boss_Deaht(damage);
        return this;
    }

    /// <summary>Plays a reaction or a fall, unless he is on the ground already.</summary>
    public Victim Reel(string state)
    {
        if (IsAlive && !AnimStates.IsOnTheFloor(Body.m_anim.State()))
            Body.m_anim.Play(state, restart: true);
        return this;
    }

    public Victim LowerGun()
    {
        Body.m_anim.Set(AnimParameters.HasShortGuns, false);
        return this;
    }

    /// <summary>Makes him, and those around him, fight or flee.</summary>
    public Victim Alarm(int radius = 30)
    {
        Body.enemy_subscribe.which_action_behaviour_should_perform_next(Player.Node, radius);
        return this;
    }

    /// <summary>Knocks him out for good, whatever health he has left.</summary>
    public Victim Finish()
    {
        Reel(AnimStates.BackForceKO).Alarm();
        Player.Force(Body.Node);
        return this;
    }
}
