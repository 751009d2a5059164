/*
 * Checks that preferences and saved files survive relaunches, damaged contents and failed writes.
 * Each test gets its own game, writes through the engine or straight to the disk, and often calls
 * Relaunch so that the values are read back from files and not from memory. Failures are brought
 * about with real obstacles: a locked file, or a directory that stands where a file should go.
 */
namespace Ostrevo.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TestGame game = new(_ => { });

    private static string PreferencesPath => SavedFiles.PathOf(Preferences.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void PreferencesKeepTheirValuesAndTypesAcrossLaunches()
    {
        Preferences.SetString("whole", "replaced");
        // The later value replaces the text and its type, so reading it as text must give the
        // fallback.
        Preferences.SetInt("whole", -3);
        // A whole number stored as a float must remain a float on disk, so that GetInt gives its
        // fallback of 7.
        Preferences.SetFloat("round", 2f);
        Preferences.SetFloat("tiny", 1e-20f);
        // This and the unpaired surrogate below are not read back; they must not spoil the file
        // for the other values.
        Preferences.SetFloat("broken", float.NaN);
        Preferences.SetString("text", "Zoë \"5\"\n");
        Preferences.SetString("half a letter", "\ud800");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        game.Relaunch();

        Assert.Equal((-3, "none"), (Preferences.GetInt("whole"), Preferences.GetString("whole", "none")));
        Assert.Equal((2f, 7), (Preferences.GetFloat("round"), Preferences.GetInt("round", 7)));
        Assert.Equal(1e-20f, Preferences.GetFloat("tiny"));
        Assert.Equal("Zoë \"5\"\n", Preferences.GetString("text"));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutFramesAndAnUnchangedValueDoesNot()
    {
        Preferences.SetInt("level", 4);
        // No frame is played while waiting, so the save cannot depend on the game loop. The 30
        // seconds are only an upper limit.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PreferencesPath), TimeSpan.FromSeconds(30)));

        File.Delete(PreferencesPath);
        // With the file gone, any write would bring it back. Setting the same value again must
        // leave nothing for Flush to do.
        Preferences.SetInt("level", 4);
        Preferences.Flush();
        Assert.False(File.Exists(PreferencesPath));
    }

    /// <summary>
    /// The three cases are an empty file, an object cut off before its end, and valid JSON that is
    /// not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 4")]
    [InlineData("[4]")]
    public void ADamagedFileIsKeptAsideAndLogged(string contents)
    {
        File.WriteAllText(PreferencesPath, contents);
        game.Relaunch();

        Assert.False(Preferences.Has("level"));
        Assert.Equal(contents, File.ReadAllText($"{PreferencesPath}.bad"));
        Assert.Contains("damaged", File.ReadAllText(SavedFiles.PathOf(Storage.LogName)));
    }

    [Fact]
    public void ABadPreferenceCostsOnlyItself()
    {
        // The bad entries are a null, a number too large for an int, an unpaired surrogate and a
        // boolean. The good one comes last, so reading must go on past them.
        File.WriteAllText(PreferencesPath, """{"a": null, "b": 99999999999, "c": "\ud800", "d": true, "level": 4}""");
        game.Relaunch();

        Assert.Equal(4, Preferences.GetInt("level"));
        Assert.DoesNotContain("abcd", key => Preferences.Has($"{key}"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsLeftAlone()
    {
        File.WriteAllText(PreferencesPath, """{"level": 4}""");
        // The file is held without sharing during the relaunch, so its contents cannot be read
        // then.
        using (File.Open(PreferencesPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Relaunch();
        Preferences.SetInt("level", Preferences.GetInt("level") + 1);
        game.Relaunch();

        // A change made without having read the file must not overwrite it, so the old 4 is still
        // there.
        Assert.Equal(4, Preferences.GetInt("level"));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        string path = SavedFiles.PathOf("gun.dat");
        SavedFiles.Write("gun.dat", [1]);
        // A directory with the temporary file's name makes the writes fail before they touch the
        // real file.
        var blocker = Directory.CreateDirectory($"{path}.tmp");

        Assert.False(SavedFiles.Write("gun.dat", [2]));
        Assert.False(SavedFiles.Write("gun.dat", [3]));
        Assert.Equal([1], File.ReadAllBytes(path));
        // Reading gives the newest contents although the disk still holds 1, so unsaved data is
        // kept in memory.
        Assert.True(SavedFiles.TryRead("gun.dat", bytes => bytes[0], out byte read) && read == 3);
        // Two writes failed, but only one message is logged.
        Assert.Single(game.Logged);

        blocker.Delete();
        // With the obstacle gone, the waiting contents reach the disk in the course of the
        // relaunch.
        game.Relaunch();
        Assert.Equal([3], File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("../gun.dat")]
    [InlineData("/gun.dat")]
    [InlineData("..")]
    [InlineData("a\0b")]
    public void NoNameLeadsOutOfTheFolder(string name)
    {
        // Such names are accepted, not refused, but the file must end up directly in the data
        // folder.
        Assert.True(SavedFiles.Write(name, [1]));
        Assert.Single(Directory.GetFiles(game.Host.DataFolder));
    }

    [Fact]
    public void ACappedFileKeepsItsNewestLinesAndSurvivesARefusal()
    {
        // A line of three digits and its line break take 4 bytes, so two lines fill the file. The
        // third moves them to the ".old" file, replacing what was there: 102 pushes out 100 and
        // 101, then 104 pushes out 102 and 103.
        var file = new CappedFile("journal", mostBytes: 8);
        var blocker = Directory.CreateDirectory(file.Path);
        // The directory in the file's place makes the append fail, which is reported by the result
        // and not by an exception.
        Assert.False(file.Append("lost"));
        blocker.Delete();
        for (int line = 100; line < 105; line++)
            file.Append($"{line}");

        Assert.Equal(["102", "103"], File.ReadAllLines($"{file.Path}.old"));
        Assert.Equal(["104"], File.ReadAllLines(file.Path));
    }
}
