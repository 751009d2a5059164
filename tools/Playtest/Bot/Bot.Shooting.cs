namespace Ostrevo.Playtest;

// Buying a gun, taking it from the wheel, and shooting with it.
internal sealed partial class Bot
{
    private const float WheelPixels = 200f;

    /// <summary>How far from the crosshair, in metres, a target may be for the trigger to be pulled.</summary>
    private const float AimSlack = 0.5f;

    public bool IsInWeaponShop => GameplayManager.Current.WeaponSelectionUI.Active;

    /// <summary>For <see cref="Playthrough.PrepareSave"/>: as if a gun had been bought in the weapon shop.</summary>
    public static void SaveGunAsBought(string gun) => Preferences.SetInt(PreferenceKeys.Weapon(EntryOf(gun)), 1);

    public void EnterWeaponShop()
    {
        WalkTo(Places.WeaponShop.Position, within: 0.6f, sprint: true, until: () => IsInWeaponShop);
        WalkTo(WeaponShop.Doorstep, within: 0f, until: () => IsInWeaponShop);
    }

    /// <summary>In the weapon shop.</summary>
    public void BuyGun(string gun)
    {
        Click($"Show {GunStyle.Of(gun).Title}");
        Click("Buy");
        Read("On your wheel");
    }

    /// <summary>Holds Tab and points at a gun, or at the fists for null.</summary>
    public void PointOnWheel(string? gun)
    {
        var wheel = Scenes.Find<WeaponsWheelManager>()!;
        Until("the wheel can be opened", () => CanUse("Guns"));
        Hold(Key.Tab);
        Until("the wheel is open", () => wheel.Joystick.Get<Control>().IsHeld);
        var (sine, cosine) = float.SinCosPi(EntryOf(gun) / 4f);
        InputQueue.MoveMouse(new Vector2(sine, -cosine) * WheelPixels);
        Frame();
    }

    /// <summary>Takes a gun that has been bought, or the fists for null. Taking a gun again refills its reserve.</summary>
    public void PickGun(string? gun)
    {
        PointOnWheel(gun);
        Release(Key.Tab);
        Until($"the hero holds {gun ?? "no gun"}", () => !Keys.Held(Key.Tab) && Player.gun_name_selected == gun, 1f);
        Frame();
    }

    /// <summary>One frame's flick of the mouse to put the crosshair on a point. Returns how many metres it is off.</summary>
    public float AimAt(Vector3 point)
    {
        var eye = Player.main_cam.Node;
        var (line, ahead) = (point - eye.Position, eye.Forward);
        float across = Maths.AngleGap(ahead.Heading, line.Heading);
        float down = line.AngleTo(Vector3.Up) - ahead.AngleTo(Vector3.Up);

        // The camera swings round the hero, so a near target crosses the picture faster than the camera turns.
        TurnView(new(across, down), PixelsPerDegree * 0.8f);
        float off = Vector3.Dot(line, ahead) > 0f ? line.AlongPlane(ahead).Length() : float.PositiveInfinity;
        // A person sees the crosshair rest beside the target, and aims again.
        if (off >= AimSlack && HasRestedFor(Newcomer.ReactionSeconds))
            Reaim();
        return off;
    }

    /// <summary>One frame of holding the left button. A panel that has come and gone makes it press anew.</summary>
    public void PullTrigger() =>
        Hold(Key.MouseLeft, !Keys.Held(Key.MouseLeft) || Touch_joystick_optimise.action_joystick_touch);

    /// <summary>With the gun in hand: closes in until there is a clear shot, and fires until he is dead.</summary>
    public void Shoot(Generic_Health_System victim, Func<bool>? until = null, float seconds = 40f)
    {
        bool Done() => victim.IsDead || !victim.IsRunning || until?.Invoke() == true;
        Until($"{victim.Node.Name} at {victim.Node.Position} is shot", Done, seconds, () =>
        {
            // Out of the picture, he is looked for where he was last seen, or round about.
            if (!InSight(victim))
            {
                Release(Key.MouseLeft);
                if (Knows(victim) && DistanceTo(WhereIs(victim)) > 2f)
                    WalkTo(() => WhereIs(victim), within: 2f, sprint: true, until: () => Done() || InSight(victim));
                else
                    LookAbout();
                return;
            }
            if (!HasShotAt(victim))
            {
                Release(Key.MouseLeft);
                WalkTo(
                    () => victim.Node.Position,
                    within: 1.5f,
                    sprint: true,
                    until: () => Done() || HasShotAt(victim)
                );
            }
            if (Player is { bullets_in_clip: 0, total_bullets_selected: 0, gun_name_selected: { } empty })
                PickGun(empty);
            if (AimAt(ChestOf(victim)) < AimSlack)
                PullTrigger();
            else
                Release(Key.MouseLeft);
        });
        Release(Key.MouseLeft);
    }

    private static int EntryOf(string? gun) => WeaponsWheelManager.GunsByEntry.ToList().IndexOf(gun);

    private static Vector3 ChestOf(Generic_Health_System person) => person.m_anim[Bone.Chest].Position;

    private bool HasShotAt(Generic_Health_System victim)
    {
        var eye = Player.camera_pivot.Position;
        var line = ChestOf(victim) - eye;
        return line.Length() < MathF.Min(Player.range_selected - 6f, 25f)
            && !Physics.SweepSphere(eye, 0.15f, line.Unit, out _, line.Length(), Player.tp_character.ground_layer);
    }
}
