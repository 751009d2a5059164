/*
 * Adds two upper-body layers to a person's machine, one for carrying and firing, one for
 * reloading. Both depend on the "Hands Free" flag, which the FreeTheHands hook keeps up only while
 * the base layer is in Grounded, where AddOnFoot attaches it. When the flag drops, each layer
 * falls back to its resting state, Unarmed or Loaded, from whatever it was doing.
 */
using static Ostrevo.Game.AnimParameters;

namespace Ostrevo.Content;

public static partial class PersonMachine
{
    private const string Unarmed = "Unarmed";
    private const string Loaded = "Loaded";
    private const string NotFiring = "Not Firing";

    private static void AddGuns(MachinePlan plan)
    {
        plan.Parameter(HasShortGuns);
        var (free, busy) = (When.On(FreeTheHands.Flag), When.Off(FreeTheHands.Flag));

        var firing = plan.AddLayer(HumanRig.UpperBody);
        firing.State(Unarmed).In(NotFiring);
        firing.FromAnywhere(Unarmed, 0.08f, busy);
        firing
            .State(GunnerClips.CarryLong)
            .In(NotFiring)
            .From(Unarmed, 0.2f, When.On(HasBigGuns))
            .To(Unarmed, 0.2f, When.Off(HasBigGuns));
        // Firing goes on until the bullets run out or the hands are needed; the gun's own flag is
        // tested only at the start.
        firing.State(GunnerClips.FireShort).To(Unarmed, 0.3f, When.Off(HaveBullets));
        firing.State(GunnerClips.FireLong).To(GunnerClips.CarryLong.Name, 0.3f, When.Off(HaveBullets));

        var reloading = plan.AddLayer(HumanRig.UpperBody);
        reloading.State(Loaded);
        reloading.FromAnywhere(Loaded, 0.08f, busy);
        foreach (var reload in (Clip[])[GunnerClips.ReloadShort, GunnerClips.ReloadLong])
        {
            // Bullets end a reload at any moment; otherwise it holds past 0.9 until Reloading
            // drops.
            reloading
                .State(reload)
                .With(new reloading_Exit_Behaviour())
                .To(Loaded, 0.25f, When.On(HaveBullets))
                .After(0.9f, Loaded, 0.25f, When.Off(Reloading));
        }

        // Guns of one length share their states, so each gun adds only ways in: a long one leads
        // to FireLong and ReloadLong.
        foreach (var gun in GunModels.All)
        {
            var (fire, reload) = gun.IsLong
                ? (GunnerClips.FireLong, GunnerClips.ReloadLong)
                : (GunnerClips.FireShort, GunnerClips.ReloadShort);
            firing.From(NotFiring, fire.Name, 0.2f, free, When.On(HaveBullets), When.On(gun.Name));
            reloading.From(Loaded, reload.Name, 0.2f, free, When.On(Reloading), When.On(gun.Name));
        }
    }

    /// <summary>Tells the gun layers when they may have the arms: not in a blow, a fall or a seat.</summary>
    private sealed class FreeTheHands : StateHook
    {
        public const string Flag = "Hands Free";

        protected override void OnEnter(Puppeteer puppeteer) => puppeteer.Set(Flag, true);

        protected override void OnExit(Puppeteer puppeteer) => puppeteer.Set(Flag, false);
    }
}
