/*
 * Carries one gun's saved values between its row and its file. Guns.Load reads it through Load
 * and, on null, writes a fresh file; Guns.Save_ALL compares two records by value to skip a
 * needless write.
 */
namespace Ostrevo.Game;

/// <summary>What a gun's file holds.</summary>
public readonly record struct serialized_objects(
    int gun_prize_data,
    int total_bullets_data,
    int clip_size_data,
    int damage_data,
    int gun_range_data,
    bool equipped_or_not
)
{
    /// <summary>
    /// The order here must match the pattern in Load and the arguments in Save. The names come from
    /// the parameters, so renaming one changes the layout.
    /// </summary>
    private static readonly RecordLayout Layout = new(
        SavedRecords.Library,
        nameof(serialized_objects),
        (nameof(gun_prize_data), RecordValue.Number),
        (nameof(total_bullets_data), RecordValue.Number),
        (nameof(clip_size_data), RecordValue.Number),
        (nameof(damage_data), RecordValue.Number),
        (nameof(gun_range_data), RecordValue.Number),
        (nameof(equipped_or_not), RecordValue.Flag)
    );

    /// <summary>
    /// Anything but exactly six values gives null. The flag is stored as 0 or 1, and any number but
    /// 0 reads as owned.
    /// </summary>
    public static serialized_objects? Load(string gun) =>
        Layout.Load(gun) is [var price, var bullets, var clip, var damage, var range, var owned]
            ? new(price, bullets, clip, damage, range, owned != 0)
            : null;

    public void Save(string gun) =>
        Layout.Save(
            gun,
            gun_prize_data,
            total_bullets_data,
            clip_size_data,
            damage_data,
            gun_range_data,
            equipped_or_not ? 1 : 0
        );
}
