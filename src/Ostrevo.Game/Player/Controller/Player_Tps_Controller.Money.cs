/*
 * Pays the player for money he touches and refreshes the balance label. Solid bundles come through
 * CollectSolidMoney and triggers straight to CollectMoney, which adds to the wallet and starts
 * AnnounceMoney for the passing label.
 */
namespace Ostrevo.Game;

// Picking money up, and showing the balance.
public sealed partial class Player_Tps_Controller
{
    /// <summary>What the next pickup is worth.</summary>
    public int how_much_person_can_pay;
    public Label total_score_gameplay;
    public Label[] money_informer_text;
    public ParticleEmitter Money_Collect;
    public Sound health_sound_effect;

    public void show_score_or_money() => total_score_gameplay.Text = $"${Wallet.Balance}";

    private void CollectSolidMoney(Collider money)
    {
        // As a trigger the bundle no longer blocks anyone, and a kinematic body does not then fall
        // through the ground.
        money.IsTrigger = true;
        money.Body?.IsKinematic = true;
        CollectMoney(money.Node);
    }

    private void CollectMoney(Node money)
    {
        // Several colliders can meet the same bundle in one step.
        if (!money.Active)
            return;
        Wallet.Add(how_much_person_can_pay);
        audio_source2.PlayOnce(health_sound_effect);
        Run(AnnounceMoney());
        Money_Collect.Play();
        show_score_or_money();
        if (RunMission && money.Find<MoneyProjectile>() is { } thrown)
            thrown.ReturnToPool();
        else
            money.Active = false;
    }

    private IEnumerator<Wait> AnnounceMoney()
    {
        // With every label already showing, the pickup goes unannounced, though its money has been
        // added.
        if (Array.Find(money_informer_text, static label => !label.Node.Active) is not { } informer)
            yield break;
        informer.Text = $"+{how_much_person_can_pay}$";
        informer.Node.Active = true;
        yield return Wait.Seconds(1f);
        informer.Node.Active = false;
    }
}
