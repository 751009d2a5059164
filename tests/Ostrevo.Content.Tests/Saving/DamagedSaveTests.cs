/*
 * Makes one good save folder, then for each case copies it, spoils a single file and plays through
 * the scenes on the copy. SaveFolder is a class fixture, so MakeSave runs once and the cases share
 * its result without writing to it. Damaged chooses how the bytes are spoilt: cut, replaced by
 * noise, or rewritten with bad values in a form that still parses. AssertThatWhatIsLeftSurvived
 * then checks in each scene what the other files held, and the test ends by looking for the copy
 * with the ending .bad.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrevo.Content.Tests;

/// <summary>
/// A save folder with progress in every file, and one file damaged at a time: the game must still reach play in every
/// scene that reads files, keep the damaged file aside when it cannot be parsed, and lose nothing else.
/// </summary>
public sealed class DamagedSaveTests(DamagedSaveTests.SaveFolder save) : IClassFixture<DamagedSaveTests.SaveFolder>
{
    private const string Gun = GunNames.Pistol;
    private const string Job = "Underworld A gun and a friend";
    private const int Money = 4321;
    private const int ClaimedCards = 3;
    private const string LogName = "log.txt";

    /// <summary>
    /// The indices passed to each key-making method in DeclaredKeys, so one such method adds five
    /// keys.
    /// </summary>
    private static readonly int[] Indices = [0, 1, 4, 7, 12];

    // The menu, whose reward panel reads the progress file, and every scene of play.
    private static readonly string[] PlayScenes = ["MainMenu", "City", "Underworld", "Trials", "Workshop", "SugarRun"];

    /// <summary>
    /// The wrong-type damage goes only to the two files that hold JSON, since it has to parse them
    /// first. The log and the journal get noise alone: their content is not read, so one kind of
    /// damage is enough.
    /// </summary>
    public static TheoryData<string, string> Cases =>
        new()
        {
            { Preferences.FileName, "empty" },
            { Preferences.FileName, "cut 1" },
            { Preferences.FileName, "cut half" },
            { Preferences.FileName, "cut last" },
            { Preferences.FileName, "noise" },
            { Preferences.FileName, "every number hostile" },
            { Preferences.FileName, "every value of the wrong type" },
            { RCS_Contstants.FileName, "empty" },
            { RCS_Contstants.FileName, "cut 1" },
            { RCS_Contstants.FileName, "cut half" },
            { RCS_Contstants.FileName, "cut last" },
            { RCS_Contstants.FileName, "noise" },
            { RCS_Contstants.FileName, "every number hostile" },
            { RCS_Contstants.FileName, "every value of the wrong type" },
            { $"{Gun}.dat", "empty" },
            { $"{Gun}.dat", "cut 1" },
            { $"{Gun}.dat", "cut half" },
            { $"{Gun}.dat", "cut last" },
            { $"{Gun}.dat", "noise" },
            { $"{Gun}.dat", "every number hostile" },
            { $"{Job}.dat", "empty" },
            { $"{Job}.dat", "cut 1" },
            { $"{Job}.dat", "cut half" },
            { $"{Job}.dat", "cut last" },
            { $"{Job}.dat", "noise" },
            { LogName, "noise" },
            { Journal.FileName, "noise" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileCostsOnlyWhatItHeld(string file, string damage)
    {
        string folder = Directory.CreateTempSubdirectory("ostrevo-damaged-").FullName;
        try
        {
            // The case works on a copy, because the folder of the fixture serves the other cases
            // too.
            foreach (string each in Directory.GetFiles(save.Path))
                File.Copy(each, Path.Combine(folder, Path.GetFileName(each)));
            string path = Path.Combine(folder, file);
            byte[] sound = File.ReadAllBytes(path);
            // The damaged bytes are kept for comparison with what the game sets aside.
            byte[] damaged = Damaged(sound, damage);
            File.WriteAllBytes(path, damaged);

            using var game = new TestGame(GameScenes.All.StartingIn(PlayScenes[0]), dataFolder: folder);
            foreach (string scene in PlayScenes)
            {
                // The constructor has already launched the first scene, so only the later ones
                // need a relaunch.
                if (scene != PlayScenes[0])
                    game.Relaunch(GameScenes.All.StartingIn(scene));
                game.Seconds(3f);
                AssertThatWhatIsLeftSurvived(file, scene);
            }

            // The two kinds of damage that begin with "every" leave a file that parses, and a file
            // that is not read cannot fail to. So "cut 1" on the preferences must leave a .bad
            // copy, while noise in the log must not.
            bool parsable = damage.StartsWith("every", StringComparison.Ordinal) || !IsRead(file);
            Assert.Equal(!parsable, File.Exists($"{path}.bad"));
            // The copy must hold the damaged bytes exactly, so that whatever can still be
            // recovered from them is not lost.
            if (!parsable)
                Assert.Equal(damaged, File.ReadAllBytes($"{path}.bad"));
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before this runs and no
            // longer uses the folder being deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool IsRead(string file) => file != LogName && file != Journal.FileName;

    /// <summary>What every file but the damaged one holds must be there, and what the damaged one held within reason.</summary>
    private static void AssertThatWhatIsLeftSurvived(string damagedFile, string scene)
    {
        // The balance may be lost with the preferences but must not turn negative, whatever number
        // stood there.
        Assert.True(Wallet.Balance >= 0, $"the balance is {Wallet.Balance} in {scene}");
        if (damagedFile != Preferences.FileName)
            Assert.Equal(Money, Wallet.Balance);

        if (scene == "MainMenu")
        {
            var record = GameData.Instance;
            Assert.InRange(record.dailyRewardDayCounter, 0, DailyRewardsManager.Cards);
            // The length must be right even when the damage has written one entry too many into
            // the array.
            Assert.Equal(DailyRewardsManager.Cards, record.dailyRewardClaimed.Length);
            if (damagedFile != RCS_Contstants.FileName)
                Assert.Equal(ClaimedCards, record.dailyRewardDayCounter);
        }
        if (scene is "City" or "Underworld" or "Trials")
        {
            var player = Player_Tps_Controller.tps_controller;
            Assert.True(
                player is { Node.Active: true } && float.IsFinite(player.Node.Position.Y),
                $"no hero in {scene}"
            );
            // The limits hold for a damaged pistol too: a clip size or a range of zero or less
            // would fail. Ownership is demanded only if the pistol's own file was left alone.
            var pistol = player.guns.First(row => row.Name == Gun);
            Assert.True(pistol.total_bullets >= 0 && pistol.clip_size > 0 && pistol.damage >= 0, "the pistol is sane");
            Assert.True(pistol.gun_prize >= 0 && pistol.gun_Range > 0, "the pistol is sane");
            if (damagedFile != $"{Gun}.dat")
                Assert.True(pistol.equipped_gun_bool, "the pistol is still owned");
        }
        if (scene == "Underworld" && damagedFile != $"{Job}.dat")
        {
            var chain = Scenes.Find<Mission_Generic_System>()!;
            Assert.True(chain.missions[0].mission_cleared, "the first job is still cleared");
        }
    }

    /// <summary>
    /// A first byte of '{' marks JSON, whose numbers are changed by name; any other file is taken
    /// for a gun's binary record. For 101 bytes, "cut half" keeps the first 50.
    /// </summary>
    private static byte[] Damaged(byte[] sound, string damage) =>
        damage switch
        {
            "empty" => [],
            "cut 1" => sound[..1],
            "cut half" => sound[..(sound.Length / 2)],
            "cut last" => sound[..^1],
            "noise" => Noise(sound.Length),
            "every number hostile" => sound[0] == '{' ? Json(sound, Hostile, 0) : HostileRecord(sound),
            "every value of the wrong type" => Json(sound, WrongType, "lots"),
            _ => throw new ArgumentOutOfRangeException(nameof(damage), damage, null),
        };

    private static byte[] Noise(int length)
    {
        // At least 64 bytes, so that a tiny file still gets real noise. The length is the seed, so
        // a failing case gets the same bytes on the next run.
        var bytes = new byte[Math.Max(length, 64)];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    // Each number in turn becomes one of the values that a careless reader trips over; 1e39 is too big for a float.
    private static readonly string[] HostileNumbers = ["-1", "2147483647", "-2147483648", "1e39", "-1e39", "-0.5"];

    /// <summary>
    /// The index walks round the six hostile numbers, so number 7 becomes 2147483647. Text becomes
    /// a number in quotes, for values that are kept as strings; the rest is cloned, as a node that
    /// still has a parent cannot be put into another.
    /// </summary>
    private static JsonNode? Hostile(JsonNode value, int i) =>
        value.GetValueKind() switch
        {
            JsonValueKind.Number => JsonNode.Parse(HostileNumbers[i % HostileNumbers.Length]),
            JsonValueKind.String => "2147483647",
            _ => value.DeepClone(),
        };

    /// <summary>
    /// Each kind turns into another that JSON allows, so the text still parses and the fault shows
    /// only when the value is read. A boolean falls to the last arm and becomes an array.
    /// </summary>
    private static JsonNode? WrongType(JsonNode value, int i) =>
        value.GetValueKind() switch
        {
            JsonValueKind.Number => "lots",
            JsonValueKind.String => 12,
            JsonValueKind.Array => true,
            _ => new JsonArray(1, 2),
        };

    /// <summary>
    /// Every member changed. The preferences also get every key that the game declares, so that keys it reads but has
    /// not yet written are tried too, with more entries than the arrays should have.
    /// </summary>
    private static byte[] Json(byte[] sound, Func<JsonNode, int, JsonNode?> change, JsonNode sample)
    {
        var root = JsonNode.Parse(sound)!.AsObject();
        // The progress file is known by its member for claimed rewards; without that member these
        // are the preferences, which get the undeclared rest of the keys. TryAdd leaves the saved
        // values in place, to be changed below.
        if (!root.ContainsKey(nameof(GameData.dailyRewardClaimed)))
        {
            foreach (string key in DeclaredKeys())
                root.TryAdd(key, sample.DeepClone());
        }
        // The count runs on across members and array entries, so neighbouring values receive
        // different hostile numbers.
        int i = 0;
        // The members are copied to an array first, since the loop replaces them in the object it
        // would otherwise be walking through.
        foreach (var (key, value) in root.ToArray())
        {
            // The first entry is changed once more and added at the end, so an array of 3 becomes
            // one of 4. It must therefore have at least one entry.
            if (value is JsonArray array)
                root[key] = new JsonArray([.. array.Select(entry => change(entry!, i++)), change(array[0]!, i++)]);
            else
                root[key] = change(value!, i++);
        }
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>The keys that the game names, those made from an index with a few indices each.</summary>
    private static IEnumerable<string> DeclaredKeys()
    {
        var type = typeof(PreferenceKeys);
        // Reading with a null target works for static fields, so each public field of the type has
        // to be a static string.
        var named = type.GetFields().Select(field => (string)field.GetValue(null)!);
        // Methods qualify if they are static, return a string and take a single int; others are
        // passed over.
        var indexed = type.GetMethods()
            .Where(method => method.IsStatic && method.ReturnType == typeof(string))
            .Where(method => method.GetParameters() is [{ ParameterType.Name: "Int32" }])
            .SelectMany(method => Indices.Select(i => (string)method.Invoke(null, [i])!));
        return named.Concat(indexed);
    }

    /// <summary>A record of the right shape whose numbers are all out of reason.</summary>
    private static byte[] HostileRecord(byte[] sound)
    {
        var bytes = (byte[])sound.Clone();
        // The gun's five numbers lie just before its flag and the end record.
        int[] values = [int.MinValue, int.MaxValue, -5, int.MinValue, -1];
        // The five numbers fill the 20 bytes before the last two. In a record of 100 bytes they
        // start at 78, 82, 86, 90 and 94, leaving the flag at 98 and the end mark at 99 untouched
        // by this loop.
        for (int i = 0; i < values.Length; i++)
            BitConverter.TryWriteBytes(bytes.AsSpan(bytes.Length - 2 - 4 * (values.Length - i)), values[i]);
        // The flag gets a value that is neither 0 nor 1, while the last byte stays, so the record
        // still ends as it should.
        bytes[^2] = 0xFF;
        return bytes;
    }

    /// <summary>A launch of each scene, so that every file is there, and then progress in every file.</summary>
    public sealed class SaveFolder : IDisposable
    {
        /// <summary>
        /// The save is made when the fixture is created, before the first case, and Dispose deletes
        /// it after the last.
        /// </summary>
        public string Path { get; } = MakeSave();

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }

    private static string MakeSave()
    {
        string folder = Directory.CreateTempSubdirectory("ostrevo-save-").FullName;
        using var game = new TestGame(GameScenes.All.StartingIn("MainMenu"), dataFolder: folder);
        foreach (string scene in PlayScenes)
        {
            if (scene != PlayScenes[0])
                game.Relaunch(GameScenes.All.StartingIn(scene));
            game.Seconds(1f);
        }
        // Progress is set after the scenes have run, so that playing through them cannot change
        // the values which the cases expect.
        Wallet.Balance = Money;
        GameData.Instance.dailyRewardDayCounter = ClaimedCards;
        for (int card = 0; card < ClaimedCards; card++)
            GameData.Instance.dailyRewardClaimed[card] = true;
        GameDataProgress.SaveGameData();
        new serialized_objects(100, 60, 20, 30, 80, true).Save(Gun);
        Mission_Generic_System.Save_ALL(Job, true);
        new Journal().Write("test", "made");
        Log.Info("The save is made.");
        // The flush comes after the changes and before the game is disposed, so that the
        // preferences on disk hold the balance when the cases copy them.
        Preferences.Flush();
        return folder;
    }
}

internal static class SceneListing
{
    /// <summary>
    /// The named scene takes the place of the first one in the list, while the others keep their
    /// indices, so the game opens there and scene numbers still hold. A scene from further down is
    /// then listed twice, and an unknown name throws.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> StartingIn(this IReadOnlyList<SceneDefinition> scenes, string name) =>
        [scenes.First(scene => scene.Name == name), .. scenes.Skip(1)];
}
