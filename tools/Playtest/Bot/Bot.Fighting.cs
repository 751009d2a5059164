namespace Ostrevo.Playtest;

// Fighting with the fists: run at someone, and hold the attack once the hero will close the gap by himself.
internal sealed partial class Bot
{
    private const float EngageDistance = 2.5f;
    private const float GiveChaseDistance = 4f;

    /// <summary>Attacks until someone has been hurt.</summary>
    public void Strike(Generic_Health_System victim)
    {
        int before = victim.health;
        Fight(victim, until: () => victim.health < before);
    }

    /// <summary>Fights someone until he is dead or gone, or something else holds. Whoever is nearer gets hit first.</summary>
    public void Fight(Generic_Health_System foe, Func<bool>? until = null, float seconds = 90f)
    {
        for (float end = SecondsPlayed + seconds; !Over(); )
        {
            Expect($"{foe.Node.Name} is beaten within {seconds} s", SecondsPlayed < end);
            WalkTo(() => foe.Node.Position, EngageDistance, sprint: Gap() > EngageDistance, until: Over);
            Hold(Key.MouseLeft);
            Within(end - SecondsPlayed, () => Over() || Gap() > GiveChaseDistance, Watch);
            Release(Key.MouseLeft);
            Frame();
        }

        float Gap() => DistanceTo(foe.Node.Position);
        bool Over() => foe.IsDead || !foe.Node.ActiveInScene || until?.Invoke() == true;
        void Watch() => LookTowards(foe.Node.Position);
    }

    /// <summary>Fights the nearest of some people, again and again, until none of them is left.</summary>
    public void FightAll(Func<EnemySubscribe, bool> isFoe)
    {
        while (PeopleAround.FirstOrDefault(isFoe) is { } foe)
            Fight(foe.Get<Generic_Health_System>());
    }

    /// <summary>Picks an unlocked combo from the quick panel.</summary>
    public void EquipCombo(int index)
    {
        Tap(Key.X);
        Click(Player.comboManager.combos[index].ScrollBtn);
        Until("play goes on", () => Mouse.Captured);
    }
}
