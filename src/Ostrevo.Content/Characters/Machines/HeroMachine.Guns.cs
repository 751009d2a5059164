using static Ostrevo.Game.AnimParameters;

namespace Ostrevo.Content;

public static partial class HeroMachine
{
    private const string GunDown = "Gun down";

    /// <summary>The group of the arms' states from which a gun can be drawn, fired or reloaded.</summary>
    private const string ArmsFree = "Arms free";

    // The arms have a layer of their own, so that he can shoot while walking and while flying.
    private static void AddGuns(MachinePlan plan)
    {
        var arms = plan.AddLayer(HumanRig.UpperBody);
        arms.State(GunDown).In(ArmsFree);
        arms.State(GunnerClips.CarryLong)
            .In(ArmsFree)
            .From(GunDown, 0.2f, When.On(HasBigGuns))
            .To(GunDown, 0.12f, When.Off(HasBigGuns));

        var footwork = HeroGunClips.Footwork();
        foreach (bool isLong in (bool[])[false, true])
        {
            var guns = GunStyle.All.Where(gun => gun.Model.IsLong == isLong).ToList();
            var legs = plan.Base.State(
                isLong ? AnimStates.GroundedWithBigGuns : AnimStates.GroundedWithShortGuns,
                footwork
            );
            legs.To(AnimStates.Grounded, 0.2f, When.Off(HasGun));
            foreach (var gun in guns)
                legs.From(Free, 0.12f, When.On(gun.Name), When.Off(Crouch));
            AddGunHandling(arms, guns, isLong);
        }
    }

    private static void AddGunHandling(LayerPlan arms, List<GunStyle> guns, bool isLong)
    {
        var (ready, draw) = isLong ? ("Long gun ready", EquipRifles) : ("Short gun ready", EquipPistols);
        string rest = isLong ? GunnerClips.CarryLong.Name : GunDown;

        arms.State(HeroGunClips.Draw(draw, isLong)).From(ArmsFree, 0.1f, When.On(draw)).Then(rest, 0.25f);
        var reload = arms.State(isLong ? GunnerClips.ReloadLong : GunnerClips.ReloadShort, speed: 1.4f)
            .With(new reloading_Exit_Behaviour())
            .After(0.85f, ready, 0.15f);
        var holding = arms.State(HeroGunClips.Ready(ready, isLong)).In(ArmsFree).Then(rest, 0.25f, When.Off(HasGun));

        // A shot always plays out, so a short click fires once and fast clicking gains nothing.
        foreach (var gun in guns)
        {
            var raised = When.On(gun.Name);
            arms.State(HeroGunClips.Fire(gun))
                .From(ArmsFree, 0.06f, raised, When.On(HaveBullets))
                .After(0.99f, ready, 0.05f, When.Off(gun.Name))
                .After(0.99f, ready, 0.05f, When.Off(HaveBullets));
            reload.From(ArmsFree, 0.15f, raised, When.On(Reloading));
            holding.From(ArmsFree, 0.1f, raised, When.Off(HaveBullets), When.Off(Reloading));
        }
    }
}
