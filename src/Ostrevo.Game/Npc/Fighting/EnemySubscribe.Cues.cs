/*
 * Answers the clip events that do no damage. The swing cues each pass one clip to Sound_Method,
 * and the two footfalls share Stamp, which adds dust at the foot. The methods with empty bodies do
 * nothing on purpose of being callable: they give an event of that name a receiver.
 */
namespace Ostrevo.Game;

// The sounds and dust that clips call for, and the player's events, which mean nothing in anyone else's clips.
public sealed partial class EnemySubscribe
{
    public Sound meleeMiss;
    public Sound left_punch_idle_audio;
    public Sound right_punch_idle_audio;
    public Sound left_kick_idle_audio;
    public Sound right_kick_idle_audio;
    public Sound HeavyStep;
    /// <summary>
    /// Dust is optional for each foot; without a template the step is only heard.
    /// </summary>
    public Template? LeftWalk;
    public Template? RightWalk;

    public void MissMelee() => Sound_Method(meleeMiss);

    public void Left_Punch_Sound_Effect() => Sound_Method(left_punch_idle_audio);

    public void Right_Punch_Sound_Effect() => Sound_Method(right_punch_idle_audio);

    public void Left_Kick_Sound_Effect() => Sound_Method(left_kick_idle_audio);

    public void Right_Kick_Sound_Effect() => Sound_Method(right_kick_idle_audio);

    public void LeftFootSound() => Stamp(Left_foot, LeftWalk);

    public void RightFootSound() => Stamp(Right_foot, RightWalk);

    /// <summary>
    /// Nothing in the code here calls this or the empty methods below by name, so check the clips'
    /// events before removing one.
    /// </summary>
    public void walking_sound() { }

    public void walksound_withgun() { }

    public void walksound_withgun2() { }

    public void out_of_car() { }

    public void PlayLPS() { }

    public void PlayRPS() { }

    public void immunityActive() { }

    public void immunityDisable() { }

    public void SwordParticleSpawn() { }

    public void MoveTowardsTarget() { }

    public void GeneratePath() { }

    /// <summary>
    /// The step sounds first and does not depend on the dust.
    /// </summary>
    private void Stamp(Node foot, Template? dust)
    {
        Sound_Method(HeavyStep);
        dust?.Spawn(foot.Position, Quaternion.Identity);
    }
}
