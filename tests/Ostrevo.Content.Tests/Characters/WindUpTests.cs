/*
 * Measures the time between blows in enemy combos, so that each can be seen coming. Gaps picks out
 * the clip events listed in Hits and turns their times into intervals, which must reach
 * Bout.LeastWarning. One test does this for the combos in the game and another for a bout written
 * with blows that are too quick.
 */
namespace Ostrevo.Content.Tests;

public sealed class WindUpTests
{
    // The moment of impact of every enemy blow, by the event that its clip raises.
    private static readonly HashSet<string> Hits =
    [
        AnimEvents.LeftPunchHitAnim,
        AnimEvents.RightPunchHitAnim,
        AnimEvents.LeftPunchHitRoundAnim,
        AnimEvents.RightKickMidHitAnim,
        AnimEvents.RightPunchOverhand,
        AnimEvents.MidKickLeftHitAnim,
        AnimEvents.LeftPunchHitAnimBoss,
        AnimEvents.RightPunchHitAnimBoss,
        AnimEvents.RightKickMidHitAnimBoss,
        AnimEvents.MeleWeaponHit,
        AnimEvents.MeleWeaponFront,
        AnimEvents.MeleBatHitRight,
        AnimEvents.MeleBatHitLeft,
        AnimEvents.SwordHitRight,
        AnimEvents.SwordHitLeft,
        AnimEvents.SwordWeaponFront,
    ];

    public static TheoryData<string> Combos => [.. EnemyCombos.Select(clip => clip.Name)];

    private static IEnumerable<Clip> EnemyCombos =>
        [
            BrawlClips.Boxing,
            BrawlClips.Kicking,
            BrawlClips.Mauling,
            BrawlClips.BossFists,
            SwingClips.Club,
            SwingClips.Sword,
        ];

    [Theory]
    [MemberData(nameof(Combos))]
    public void EveryEnemyBlowIsWoundUpLongEnoughToBeSeen(string name)
    {
        // Cases carry names rather than clips, so each is looked up again here; Single fails if
        // two combos share a name.
        var clip = EnemyCombos.Single(combo => combo.Name == name);
        Assert.All(Gaps(clip), gap =>
            Assert.True(gap >= Bout.LeastWarning, $"{name}: a blow {gap:0.00} s after the last")
        );
    }

    [Fact]
    public void AComboWrittenWithSnappyBlowsStillWindsEachOneUp()
    {
        var snappy = new Bout("Snappy", Bout.Stance)
            .Blow(0.05f, Bout.Stance.Twist(-20f), AnimEvents.RightPunchSwing, Bout.Stance, AnimEvents.RightPunchHitAnim)
            .Blow(0.05f, Bout.Stance.Twist(20f), AnimEvents.LeftPunchSwing, Bout.Stance, AnimEvents.LeftPunchHitAnim)
            .End();

        // Both blows ask for a wind-up of 0.05 s. Index 1 is the time from the first hit to the
        // second, which the bout has to stretch.
        Assert.True(Gaps(snappy)[1] >= Bout.LeastWarning);
    }

    /// <summary>The seconds before each hit since the last hit, or since the clip began.</summary>
    private static List<float> Gaps(Clip clip)
    {
        var hits = clip.Events.Where(played => Hits.Contains(played.Method)).Select(played => played.Time).ToList();
        // A clip with no listed hit would otherwise pass, since Assert.All accepts an empty list.
        Assert.NotEmpty(hits);
        // Hits at 0.6 s and 1.5 s give gaps of 0.6 and 0.9. The events must come in order of time,
        // as nothing sorts them here.
        return [.. hits.Select((time, i) => time - (i == 0 ? 0f : hits[i - 1]))];
    }
}
