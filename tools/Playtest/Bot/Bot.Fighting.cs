namespace Ostrevo.Playtest;

// Fighting with the fists: run at someone, and hold the attack once the hero will close the gap by himself.
internal sealed partial class Bot
{
    private const float EngageDistance = 3f;
    private const float ArmsLength = 1.5f;
    private const float GiveChaseDistance = 4.5f;
    private const float RoundSeconds = 5f;

    /// <summary>Attacks until someone has been hurt.</summary>
    public void Strike(Generic_Health_System victim)
    {
        int before = Blows(victim);
        Fight(victim, until: () => Blows(victim) > before);
    }

    /// <summary>Fights someone until he is dead or gone, or something else holds. Whoever is nearer gets hit first.</summary>
    public void Fight(Generic_Health_System foe, Func<bool>? until = null, float seconds = 90f)
    {
        float engage = EngageDistance;
        for (float end = SecondsPlayed + seconds; !Over(); )
        {
            Expect($"{foe.Node.Name} is beaten within {seconds} s", SecondsPlayed < end);

            // Aiming for the very spot keeps the sprint up long enough to catch someone who flees.
            if (!IsInSafeZone(WhereIs(foe)))
                WalkTo(() => WhereIs(foe), within: 0f, sprint: true, until: () => Over() || Gap() <= engage);
            else
            {
                // No blow can be struck in the safe zone, which the paving and the map show: wait at its edge for
                // the foe to come out.
                WalkTo(() => OutsideSafeZones(WhereIs(foe)), sprint: true, until: () => Over() || Gap() <= engage);
                Within(RoundSeconds, () => Over() || Gap() <= engage, () => LookTowards(WhereIs(foe)));
                if (Over() || Gap() > engage)
                    continue;
            }
            int before = Blows(foe);
            Hold(Key.MouseLeft);
            Within(RoundSeconds, () => Over() || Gap() > GiveChaseDistance, Watch);
            Release(Key.MouseLeft);
            Frame();

            // After a round without a hit there may be a fence between the two.
            engage = Blows(foe) == before && Gap() <= engage ? ArmsLength : EngageDistance;
        }

        float Gap() => DistanceTo(WhereIs(foe));
        bool Over() => foe.IsDead || !foe.Node.ActiveInScene || until?.Invoke() == true;

        // One who is out of the picture is looked for round about.
        void Watch()
        {
            if (InSight(foe))
                LookTowards(WhereIs(foe));
            else
                LookAbout();
        }
    }

    /// <summary>Fights the nearest of some people, again and again, until none of them is left.</summary>
    public void FightAll(Func<Generic_Health_System, bool> isFoe)
    {
        while (People.FirstOrDefault(isFoe) is { } foe)
            Fight(foe);
    }

    /// <summary>Picks an unlocked combo from the quick panel.</summary>
    public void EquipCombo(int index)
    {
        // An offer that comes up in the same moment swallows the key.
        Until("the quick panel opens", () => Player.instant_action_gun_combo_panel.Active, meanwhile: () => Tap(Key.X));
        Click(Player.comboManager.combos[index].ScrollBtn);
        Until("play goes on", () => Mouse.Captured);
    }
}
