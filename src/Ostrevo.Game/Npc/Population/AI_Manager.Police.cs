namespace Ostrevo.Game;

// The wanted level: the crimes that raise it, the officers it sends, and its decay.
public sealed partial class AI_Manager
{
    private const float NearestOfficer = 10f;

    /// <summary>So many killings at one level earn the next.</summary>
    private const int KillingsPerStar = 2;

    /// <summary>Keeping on raises the level by one star at most this often.</summary>
    private const float KeepingOnSeconds = 10f;

    public static five_star_police police_star;

    /// <summary>The seconds until the police lose interest.</summary>
    public static float timer_decrement_police_stars;

    /// <summary>Officers and soldiers.</summary>
    public Template[] police_humans_ai;

    /// <summary>The size of their pool, and their cap.</summary>
    public int Police_human;
    public Image police_star_img;

    /// <summary>After each change of the level.</summary>
    public EventList OnStarsChanged = [];

    private int counter_increment_star;

    /// <summary>Whether a mission set the level rather than the player's crimes: then the hunt is the mission.</summary>
    private bool ordered;
    private float lastRaise = float.NegativeInfinity;

    public List<Node> all_ai_police_characters_spawned { get; } = [];

    private static float HuntSeconds =>
        police_star switch
        {
            five_star_police.first_star => 15f,
            five_star_police.secnd_star => 30f,
            five_star_police.third_star => 40f,
            five_star_police.fourth_star => 45f,
            _ => 50f,
        };

    public void star_change_first() => SetOn(five_star_police.first_star);

    public void star_change_secnd() => SetOn(five_star_police.secnd_star);

    public void star_change_third() => SetOn(five_star_police.third_star);

    public void star_change_fourth() => SetOn(five_star_police.fourth_star);

    public void star_change_fifth() => SetOn(five_star_police.fifth_star);

    /// <summary>
    /// After a knock-out the officers on the hero give up on him, unless a mission set them on him. Revived into the
    /// same stars, he would be shot down again before he could get away.
    /// </summary>
    public void EndTheHuntOnRevival()
    {
        if (!ordered && police_star != five_star_police.zero_star)
            GiveUpTheHunt();
    }

    private void SetOn(five_star_police level)
    {
        ordered = true;
        Hunt(level);
    }

    /// <summary>The player has hurt someone. Killings at the level he has earn the next, but not in a rush.</summary>
    public void ReportCrime(string victimTag, bool killed, bool inSelfDefence = false, bool astray = false)
    {
        var earned = Crimes.Earned(victimTag, killed, inSelfDefence, astray);
        if (earned == five_star_police.zero_star)
            return;
        if (earned > police_star)
            Hunt(earned);
        else if (
            killed
            && police_star < five_star_police.fifth_star
            && ++counter_increment_star >= KillingsPerStar
            && Clock.Now - lastRaise >= KeepingOnSeconds
        )
            Hunt(police_star + 1);
        else
            timer_decrement_police_stars = HuntSeconds;
    }

    /// <summary>
    /// For a fresh start: the level falls to nothing, the officers on the hero go back to their pool, and the chase
    /// cars that still carry theirs turn off.
    /// </summary>
    public void CallOffThePolice()
    {
        ClearStars();
        foreach (var officer in Scenes.FindAll<EnemySubscribe>())
        {
            if (officer is { mission_enemy: false, Tag: Tags.Police or Tags.Army, FightsTheHero: true })
                officer.Node.Active = false;
        }
        foreach (var car in Scenes.FindAll<main_car_ai_script>())
        {
            if (car is { Tag: Tags.ChaseCar, not_more_police: false })
                car.Node.Active = false;
        }
    }

    private void Hunt(five_star_police level)
    {
        SetStars(level);
        timer_decrement_police_stars = HuntSeconds;
        Run(Update_police_ai());
    }

    private void SetStars(five_star_police level)
    {
        if (level > police_star)
            lastRaise = Clock.Now;
        (police_star, counter_increment_star) = (level, 0);
        police_star_img.Amount = 0.2f * (int)level;
        OnStarsChanged.Invoke();
    }

    private void ClearStars()
    {
        (timer_decrement_police_stars, ordered) = (0f, false);
        SetStars(five_star_police.zero_star);
    }

    private void DecayStars()
    {
        if (timer_decrement_police_stars > 0f && (timer_decrement_police_stars -= Clock.Delta) <= 0f)
            GiveUpTheHunt();
    }

    /// <summary>Once the level has run out, or after a knock-out, the officers who hunted the hero give up on him.</summary>
    private void GiveUpTheHunt()
    {
        ClearStars();
        // One who lies knocked down has no target yet, and would take the hero for one as he got up.
        foreach (var officer in Scenes.FindAll<EnemySubscribe>())
        {
            if (
                officer is { mission_enemy: false, Tag: Tags.Police or Tags.Army, IsInTheFight: true }
                && (officer.FightsTheHero || officer.target is null)
            )
                officer.StandDown();
        }
    }

    /// <summary>Each new level starts one of these beside those that run, so officers come faster and faster.</summary>
    private IEnumerator<Wait> Update_police_ai()
    {
        while (Player is not null && police_star != five_star_police.zero_star)
        {
            SendOfficer();
            yield return Wait.Seconds(police_star <= five_star_police.secnd_star ? 5f : 4f);
        }
    }

    private void SendOfficer()
    {
        bool soldier = police_star == five_star_police.fifth_star;
        string tag = soldier ? Tags.Army : Tags.Police;
        if ((OfficerOnHisBeat(tag) ?? FreshOfficer(tag)) is not { } officer)
            return;
        officer.ai_behaviour_action = AI_Behaviour_Actions.Melee_Fight_and_shooting;
        officer.define_statically_target(Player!);
        (officer.can_shoot_big_guns, officer.can_shoot_short_guns) = (soldier, !soldier);
        officer.bullets_spawn_again_when_finished_and_respawn_enemy();
    }

    /// <summary>
    /// One who gave up on the hero when the stars last ran out, and still walks about near him, is sent again first: he
    /// is out of the pool, which might otherwise have nobody left to send.
    /// </summary>
    private EnemySubscribe? OfficerOnHisBeat(string tag) =>
        all_ai_police_characters_spawned
            .Where(member =>
                member.ActiveInScene
                && member.Tag == tag
                && Vector3.Distance(member.Position, playerPosition) <= radius_for_creating_ai_humans
            )
            .Select(member => member.Get<EnemySubscribe>())
            .Where(officer => officer.ai_behaviour_action == AI_Behaviour_Actions.Wander)
            .MinBy(officer => Vector3.Distance(officer.Node.Position, playerPosition));

    private EnemySubscribe? FreshOfficer(string tag)
    {
        if (all_ai_police_characters_spawned.Find(member => !member.Active && member.Tag == tag) is not { } free)
            return null;
        var places = NodesBetween(NearestOfficer, radius_for_creating_ai_humans, mask_for_humanai_path)
            .Select(node => node.Node)
            .Where(IsClearForPerson);
        return
            places.MinBy(node => (IsInPlainView(node.Position), Vector3.Distance(node.Position, playerPosition)))
                is { } place
            ? PutOnPavement(free, place)
            : null;
    }
}
