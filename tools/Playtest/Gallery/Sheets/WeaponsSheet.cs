/*
 * Makes two pages: weapons alone on a stage, then weapons held by people in poses from their
 * clips. A cell records whatever the skeleton and camera show at that moment, so each pose is
 * struck before its cell is taken. The second page has eight columns, and the calls are grouped so
 * that each group fills exactly one row.
 */
namespace Ostrevo.Playtest;

/// <summary>Every weapon by itself, and then in an enemy's hands.</summary>
internal sealed class WeaponsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        WeaponModel[] melee =
        [
            MeleeModels.Bat,
            MeleeModels.Baton,
            MeleeModels.Axe,
            MeleeModels.Hatchet,
            MeleeModels.Katana,
            MeleeModels.Sword,
        ];
        (studio.CellSize, studio.Columns) = ((400, 260), 4);
        foreach (var model in (WeaponModel[])[.. GunModels.All, .. melee, BombModels.Grenade, BombModels.StickyBomb])
        {
            var middle = Vector3.Up + model.Tip * 0.4f;
            studio.Stage(scene => model.AddTo(scene.Add("Shelf")).Position = Vector3.Up);
            // The picture grows with the weapon: a tip 0.1 up and 0.5 forward gives 0.25 + 0.16 +
            // 0.3, or 0.71 metres in height.
            studio.LookAt(middle, 0.25f + model.Tip.Y * 1.6f + model.Tip.Z * 0.6f, yaw: -65f, pitch: 12f);
            studio.Cell($"{model.Name}, {model.Mesh.TriangleCount} triangles");
        }
        // The page is tiled with the columns set at the time of saving, so it has to be saved
        // before they change to eight.
        studio.SavePage("models");

        (studio.CellSize, studio.Columns) = ((230, 290), 8);
        foreach (float yaw in (float[])[-70f, 30f])
        {
            // These five calls take 2, 2, 1, 1 and 2 cells, which makes a row for each yaw.
            Held(studio, yaw, Looks.Police[1], GunModels.Pistol, GunnerClips.FireShort, 0f, 0.52f);
            Held(studio, yaw, Looks.Police[1], GunModels.Pistol, GunnerClips.ReloadShort, 0.13f, 0.4f);
            Held(studio, yaw, Looks.Soldiers[0], GunModels.Ak47, GunnerClips.FireLong, 0f);
            Held(studio, yaw, Looks.Soldiers[0], GunModels.ScRifle, GunnerClips.CarryLong, 0f);
            Held(studio, yaw, Looks.Soldiers[0], GunModels.Ak47, GunnerClips.ReloadLong, 0.13f, 0.4f);
        }
        // Eight moments fill a row for each swing. Three pairs are only 0.035 apart, to show the
        // quick parts of the stroke.
        float[] swings = [0f, 0.22f, 0.255f, 0.36f, 0.395f, 0.54f, 0.575f, 0.62f];
        Held(studio, -60f, Looks.Thugs[0], MeleeModels.Bat, SwingClips.Club, swings);
        Held(studio, -60f, Looks.Boss, MeleeModels.Sword, SwingClips.Sword, swings);
        // The last five calls take 3, 1, 1, 2 and 1 cells, which makes the final row.
        Held(studio, -60f, Looks.Boss, MeleeModels.Sword, ChargeClips.PowerUp, 0.2f, 0.4f, 0.9f);
        Held(studio, -60f, Looks.Boss, MeleeModels.Sword, ChargeClips.Dash, 0f);
        Held(studio, -60f, Looks.Boss, MeleeModels.Sword, ChargeClips.Ram, 0.25f);
        Held(studio, -60f, Looks.Boss, MeleeModels.Sword, ChargeClips.Dizzy, 0.1f, 0.3f);
        Held(studio, -60f, Looks.Boss, MeleeModels.Sword, StandingClips.Idle, 0f);
        studio.SavePage("held");
    }

    private static void Held(Studio studio, float yaw, Look look, WeaponModel weapon, Clip clip, params float[] moments)
    {
        var body = new Node("Person");
        var skeleton = PersonBody.Dress(body, look).Skeleton;
        // The weapon hangs from a grip on the skeleton, so it follows each pose and is added only
        // once.
        weapon.AddTo(HumanRig.AddGrip(skeleton));
        studio.Stage(scene => scene.Add(body));
        foreach (float progress in moments)
        {
            skeleton.Strike(clip, progress);
            studio.LookAt(new Vector3(0f, 1.1f, 0.3f), 2.4f, yaw, pitch: 8f);
            studio.Cell(clip.Name);
        }
    }
}
