namespace Ostrevo.Game;

/// <summary>What a chain mission's file holds.</summary>
public readonly record struct serialized_data(bool mission_clear_data)
{
    private static readonly RecordLayout Layout = new(
        SavedRecords.Library,
        nameof(serialized_data),
        (nameof(mission_clear_data), RecordValue.Flag)
    );

    /// <summary>Null when the file is missing, or was damaged and has been put aside.</summary>
    public static serialized_data? Load(string mission) =>
        Layout.Load(mission) is [var cleared] ? new(cleared != 0) : null;

    public void Save(string mission) => Layout.Save(mission, mission_clear_data ? 1 : 0);
}
