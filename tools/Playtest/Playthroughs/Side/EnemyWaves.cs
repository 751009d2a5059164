/*
 * Fights the mission's waves in index order, and finishes the mission only after the last one.
 */
namespace Ostrevo.Playtest;

/// <summary>The brawl on the market square: each wave comes when the last has gone.</summary>
internal sealed class EnemyWaves : Playthrough
{
    public override void Play(Bot bot)
    {
        bot.EnterCity();
        var mission = bot.SideMission(SideMissionType.EnemiesWaves);
        bot.AcceptSideMission(mission);
        for (int index = 0; index < mission.EnemyWaves.Length; index++)
        {
            var wave = mission.EnemyWaves[index];
            bool IsFoe(Generic_Health_System person) => wave.Enemy.Contains(person.Node) && person.Node.ActiveInScene;
            // Both parts are needed: the index shows that the mission has moved on, and an active
            // foe gives FightAll somebody to fight.
            bot.Until($"wave {index + 1} comes", () => mission.CurrentEnemyWaveIndex == index && bot.People.Any(IsFoe));
            bot.Wait(1f);
            bot.Shot($"wave-{index + 1}");
            bot.FightAll(IsFoe);
        }
        bot.FinishSideMission(mission);
        bot.ExpectCallsAgain();
    }
}
