/*
 * Tests the file kept for each gun: its binary layout, recovery from damage, and which actions
 * write it. The tests act through the player's market methods, then look at the file, the wallet
 * or the gun row. Several relaunch the game, so that only stored values can explain the result.
 */
using System.Formats.Nrbf;

namespace Ostrevo.Game.Tests;

public sealed class GunFileTests : IDisposable
{
    private readonly Yard yard = new();

    /// <summary>
    /// This frame matters: the damage test reads the pistol's file without having saved it.
    /// </summary>
    public GunFileTests() => yard.Game.Frame();

    /// <summary>
    /// Searched on each use, so it follows the player across a relaunch.
    /// </summary>
    private Guns Pistol => yard.Player.guns.First(row => row.Name == GunNames.Pistol);

    private static string PistolFile => SavedFiles.PathOf("Pistol.dat");

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AnIndependentDecoderReadsTheFile()
    {
        // A negative number and one too large for 16 bits show that sign and full width survive.
        new serialized_objects(1, -2, 3, 70_000, 5, true).Save(GunNames.Pistol);

        using var file = File.OpenRead(PistolFile);
        var record = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
        string[] numbers = ["gun_prize_data", "total_bullets_data", "clip_size_data", "damage_data", "gun_range_data"];
        Assert.Equal("serialized_objects", record.TypeName.FullName);
        // Order counts here, not just the names.
        Assert.Equal([.. numbers, "equipped_or_not"], record.MemberNames);
        Assert.Equal([1, -2, 3, 70_000, 5], numbers.Select(record.GetInt32));
        Assert.True(record.GetBoolean("equipped_or_not"));
        // Only the library name varies in length; with these values the rest takes 181 bytes.
        Assert.Equal(181 + SavedRecords.Library.Length, file.Length);
    }

    /// <summary>
    /// The first three cases cut the file short, with -1 meaning that no byte is changed. The
    /// others keep 193 bytes and spoil one.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(100, -1)]
    [InlineData(192, -1)]
    [InlineData(193, 22)]
    [InlineData(193, 45)]
    [InlineData(193, 192)]
    public void ADamagedFileIsKeptAsideAndWrittenAnew(int length, int flippedByte)
    {
        var sound = File.ReadAllBytes(PistolFile);
        // Slicing an array copies it, so the spoiled byte doesn't reach the sound copy compared at
        // the end.
        var damaged = sound[..length];
        if (flippedByte >= 0)
            damaged[flippedByte] ^= 0xFF;
        File.WriteAllBytes(PistolFile, damaged);

        Relaunch();

        Assert.Equal(damaged, File.ReadAllBytes($"{PistolFile}.bad"));
        // No gun has changed, so the rewritten file must match the first one byte for byte.
        Assert.Equal(sound, File.ReadAllBytes(PistolFile));
    }

    [Fact]
    public void UpgradesSurviveEquipsReloadsAndARelaunch()
    {
        var (damage, range) = (Pistol.damage, Pistol.gun_Range);
        Wallet.Balance = 5000;
        yard.Player.Buy(GunNames.Pistol);
        yard.Player.damage_increment_store(GunNames.Pistol);
        yard.Player.clipsize_increment_store(GunNames.Pistol);
        yard.Player.gunrange_increment_store(GunNames.Pistol);
        yard.Game.Press(Key.MouseLeft);
        // Holding the trigger empties the clip and then forces a reload, which must fill it to the
        // upgraded 25.
        Assert.True(yard.Game.Until(() => yard.Player.bullets_in_clip == 0));
        Assert.True(yard.Game.Until(() => yard.Player.bullets_in_clip == 25));
        yard.Game.Release(Key.MouseLeft);
        yard.Player.Equipped_guns_for_instant_action(GunNames.Pistol);

        Relaunch();
        // Equipping fills the selected values from the gun row, which after the relaunch comes
        // from storage.
        yard.Player.Equipped(GunNames.Pistol);

        Assert.True(Pistol.equipped_gun_bool);
        Assert.Equal(
            (damage + 5, range + 10, 25),
            (yard.Player.damage_selected, yard.Player.range_selected, yard.Player.bullets_in_clip)
        );
    }

    [Fact]
    public void TheMarketChargesOnceAndOnlyForWhatItGives()
    {
        // One short of the price, so neither the gun nor its bullets may be sold; adding 1 then
        // makes the balance exact.
        Wallet.Balance = Pistol.gun_prize - 1;
        yard.Player.Buy(GunNames.Pistol);
        yard.Player.bullets_increment_store(GunNames.Pistol);
        Assert.Equal((Pistol.gun_prize - 1, null), (Wallet.Balance, yard.Player.gun_name_selected));

        Wallet.Add(1);
        yard.Player.Buy(GunNames.Pistol);
        Assert.Equal((0, GunNames.Pistol), (Wallet.Balance, yard.Player.gun_name_selected));

        Wallet.Balance = 1000;
        // Puts the cap one below the next step: with damage 20 and a step of 5 it would be 24, so
        // 25 is refused. Buying an owned gun must be free as well.
        Pistol.max_damage_reach = Pistol.damage + Pistol.how_much_damage_add - 1;
        yard.Player.Buy(GunNames.Pistol);
        yard.Player.damage_increment_store(GunNames.Pistol);
        Assert.Equal(1000, Wallet.Balance);
    }

    [Fact]
    public void AFileIsWrittenOnlyWhenItsOwnGunChanges()
    {
        Wallet.Balance = 9000;
        yard.Player.Buy(GunNames.Ak47);
        yard.Player.Buy(GunNames.Pistol);
        var rounds = (yard.Player.bullets_in_clip, yard.Player.total_bullets_selected);
        // With the file gone, any later write would show by bringing it back.
        File.Delete(PistolFile);

        yard.Player.bullets_increment_store(GunNames.Ak47);
        yard.Player.clipsize_increment_store(GunNames.Ak47);
        // The upgrades went to the AK while the pistol was in hand, so the pistol's rounds must
        // not move.
        Assert.Equal(rounds, (yard.Player.bullets_in_clip, yard.Player.total_bullets_selected));
        yard.Player.Equipped(GunNames.Pistol);

        Assert.False(File.Exists(PistolFile));
        Assert.Equal(35, serialized_objects.Load(GunNames.Ak47)?.clip_size_data);
    }

    [Fact]
    public void APickupLendsAGunWithoutGrantingIt()
    {
        Wallet.Balance = 5000;
        yard.Player.Buy(GunNames.Pistol);
        // Placed at the origin, where the hero stands, so he takes it without walking.
        var pickup = Scenes.Place(GunPickup.At(Vector3.Zero, GunModels.Shotgun));
        yard.Game.Seconds(0.6f);

        Assert.Equal([GunNames.Shotgun], yard.Player.guns.Where(row => row.Gun.Active).Select(row => row.Name));
        Assert.False(pickup.Active);
        // Assert.False also fails on null, so the shotgun's record has to exist and say that it
        // isn't owned.
        Assert.False(serialized_objects.Load(GunNames.Shotgun)?.equipped_or_not);
    }

    private void Relaunch()
    {
        yard.Game.Relaunch();
        // Gives the restarted game two frames to load before anything is read.
        yard.Game.Frames(2);
    }
}
