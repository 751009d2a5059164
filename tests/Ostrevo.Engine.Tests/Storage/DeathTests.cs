namespace Ostrevo.Engine.Tests;

/// <summary>The process may die at any moment: what the disk holds then must be whole, and at most two seconds old.</summary>
public sealed class DeathTests : IDisposable
{
    private const string Record = "gun.dat";

    private readonly TestGame game = new(_ => { });

    private static string PreferencesPath => SavedFiles.PathOf(Preferences.FileName);

    public void Dispose()
    {
        DataFolder.Stepped = null;
        game.Dispose();
    }

    [Theory]
    [InlineData(nameof(ReplaceStep.Opened))]
    [InlineData(nameof(ReplaceStep.Written))]
    [InlineData(nameof(ReplaceStep.Flushed))]
    [InlineData(nameof(ReplaceStep.Moved))]
    public void ADeathAtAnyStepOfAReplaceLeavesTheOldFileOrTheNewOneWhole(string stepName)
    {
        var step = Enum.Parse<ReplaceStep>(stepName);
        byte[] old = [.. Enumerable.Range(0, 5000).Select(i => (byte)i)];
        byte[] next = [.. old.Select(value => (byte)~value), 7];
        SavedFiles.Write(Record, old);
        Preferences.SetInt("level", 4);
        Preferences.Flush();

        DieAt(step, () => SavedFiles.Write(Record, next));
        DieAt(step, () =>
        {
            Preferences.SetInt("level", 5);
            Preferences.Flush();
        });

        bool replaced = step == ReplaceStep.Moved;
        Assert.Equal(replaced ? next : old, File.ReadAllBytes(SavedFiles.PathOf(Record)));
        Assert.Equal(replaced ? 5 : 4, OnDisk("level"));
        game.Relaunch();
        Assert.True(SavedFiles.TryRead(Record, bytes => bytes, out var read));
        Assert.Equal(replaced ? next : old, read);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.bad"));
    }

    [Fact]
    public void APreferenceReachesTheDiskWithinTwoSecondsOfAChange()
    {
        for (int level = 1; level <= 3; level++)
        {
            Preferences.SetInt("level", level);
            Assert.True(SpinWait.SpinUntil(() => OnDisk("level") == level, TimeSpan.FromSeconds(2)));
            // Changes fall at other moments of the saving timer's period.
            Thread.Sleep(level * 300);
        }
    }

    /// <summary>Runs a write that dies at a step: nothing after it happens, as if the process had ended there.</summary>
    private static void DieAt(ReplaceStep step, Action write)
    {
        // Only this thread dies; the saving timer's own writes go on as they would.
        int thread = Environment.CurrentManagedThreadId;
        DataFolder.Stepped = reached =>
        {
            if (reached == step && Environment.CurrentManagedThreadId == thread)
                throw new Death();
        };
        Assert.Throws<Death>(write);
        DataFolder.Stepped = null;
    }

    private static int? OnDisk(string key)
    {
        try
        {
            return PreferenceFile.Decode(File.ReadAllBytes(PreferencesPath)).GetValueOrDefault(key).Whole;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private sealed class Death : Exception;
}
