/*
 * Checks that saved preferences survive cut files, foreign JSON, interrupted saves and a disk that
 * refuses. DataFolder.Open reads the preferences and sets a damaged file aside under a numbered
 * name, and closing the folder or calling Preferences.Flush writes them. The previous save is kept
 * as a second file, from which a damaged one is restored. Save stands for one whole session, from
 * opening the folder to closing it.
 */
namespace Varnu.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void A_file_cut_at_any_length_is_set_aside_and_costs_only_the_last_save() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "preferences.json");
        Save(folder, 1);
        // The second save leaves the first as the previous copy, which is why each cut below gives
        // back 1 and not 2.
        Save(folder, 2);
        byte[] whole = File.ReadAllBytes(file);

        // Runs from an empty file to one that lacks just its last byte.
        for (int length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(file, whole[..length]);
            using (DataFolder.Open(folder.Path))
                Assert.Equal((1, "Žofia \"¥\""), (Preferences.GetInt("n"), Preferences.GetString("name")));
            // The cut bytes are kept unchanged, and the numbers go on from the files already
            // there: length 0 becomes damaged-1, length 1 damaged-2.
            Assert.Equal(whole[..length], File.ReadAllBytes(Path.Combine(folder.Path, $"preferences.damaged-{length + 1}.json")));
        }
    });

    [Theory]
    [InlineData("[1]")]
    [InlineData("""{"n": 1.5}""")]
    [InlineData("""{"n": {"deep": 1}}""")]
    [InlineData("""{"n": "\ud800"}""")]
    public void Json_of_another_shape_counts_as_damaged(string json) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), json);

        // Opening must set the file aside without throwing, and the new save must not overwrite
        // it.
        Save(folder, 5);

        Assert.Equal(json, File.ReadAllText(Path.Combine(folder.Path, "preferences.damaged-1.json")));
    });

    [Theory]
    [InlineData("no file yet")]
    [InlineData("a damaged file")]
    public void While_saves_run_the_folder_always_holds_a_readable_file_and_a_readable_previous_copy(string start) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        string[] files = [Path.Combine(folder.Path, "preferences.json"), Path.Combine(folder.Path, "preferences.previous.json")];
        if (start == "a damaged file")
        {
            // Two saves, so that both files exist before the first one is spoiled.
            Save(folder, 1);
            Save(folder, 2);
            File.WriteAllText(files[0], "{ \"n\": 2, ");
        }

        // What a kill would leave behind at every moment the watcher looks: a file it once could read must stay readable.
        bool[] readable = new bool[files.Length];
        string? gap = null;
        int saves = 0, looks = 0;
        using var done = new CancellationTokenSource();
        var watcher = new Thread(() =>
        {
            while (!done.IsCancellationRequested && gap is null)
            {
                for (int i = 0; i < files.Length; i++)
                {
                    string? fault = WhatIsWrongWith(files[i]);
                    if (fault is not null && readable[i])
                        Volatile.Write(ref gap, $"{Path.GetFileName(files[i])} {fault} after {Volatile.Read(ref saves)} saves");
                    readable[i] |= fault is null;
                }
                // The test thread reads this only after Join, so a plain increment will do.
                looks++;
            }
        });

        // Started before the folder is opened, so that setting aside and restoring are watched as
        // well.
        watcher.Start();
        using var data = DataFolder.Open(folder.Path);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (Volatile.Read(ref gap) is null && clock.Elapsed < TimeSpan.FromSeconds(1.5) && saves < 2000)
        {
            // A new number each time, so that every flush has something to write.
            Preferences.SetInt("n", saves + 10);
            Preferences.Flush();
            Interlocked.Increment(ref saves);
        }
        done.Cancel();
        // The watcher has to be finished before gap and looks are judged.
        watcher.Join();

        Assert.True(gap is null, gap);
        // A run with few saves or looks proves nothing, so it fails instead of passing by luck.
        Assert.True(saves >= 20 && looks >= saves, $"{saves} saves and {looks} looks are too few to tell");
        Assert.All(files, file => Assert.Null(WhatIsWrongWith(file)));
        // After 20 saves the last number written is 19 + 10 = 29, that is saves + 9, and the
        // previous copy holds the one before.
        Assert.Contains($"\"n\": {saves + 9}", File.ReadAllText(files[0]));
        Assert.Contains($"\"n\": {saves + 8}", File.ReadAllText(files[1]));
    });

    [Fact]
    public void A_disk_that_refuses_is_logged_and_the_next_flush_catches_up() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        List<string> log = [];
        Log.Written += log.Add;
        using var data = DataFolder.Open(folder.Path);
        // A folder with the name of the temporary file makes the write fail without any change of
        // rights.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, "preferences.json.tmp"));

        Preferences.SetInt("n", 7);
        Preferences.Flush();
        Assert.Contains("could not be saved", Assert.Single(log));

        obstacle.Delete();
        // Nothing was set since the failure, so a failed flush must leave the change marked as
        // unsaved.
        Preferences.Flush();
        Assert.Contains("\"n\": 7", File.ReadAllText(Path.Combine(folder.Path, "preferences.json")));
    });

    [Fact]
    public void A_second_game_on_the_folder_is_told_how_to_get_its_own() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using (DataFolder.Open(folder.Path))
            Assert.Contains("--data", Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.Path)).Message);

        // Works only if closing the first game released the folder and the refused attempt left no
        // hold on it.
        DataFolder.Open(folder.Path).Dispose();
    });

    /// <summary>Null when the start could take the file; it is opened as a whole, sharing everything so no save is hindered.</summary>
    private static string? WhatIsWrongWith(string file)
    {
        // Only a missing file and bad JSON become a text; other errors go on to the caller.
        try
        {
            // Sharing deletion as well lets a save replace the file while it is open here, even on
            // Windows.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var document = System.Text.Json.JsonDocument.Parse(stream);
            return document.RootElement.TryGetProperty("n", out var n) && n.TryGetInt32(out _) ? null : "holds no save";
        }
        catch (FileNotFoundException)
        {
            return "is missing";
        }
        catch (System.Text.Json.JsonException error)
        {
            return $"cannot be read ({error.Message})";
        }
    }

    private static void Save(TempFolder folder, int number)
    {
        using var data = DataFolder.Open(folder.Path);
        // There is no Flush, as closing the folder at the end of the method writes the values.
        Preferences.SetInt("n", number);
        // Quotes and letters beyond ASCII make some of the cuts fall inside an escape or a
        // character.
        Preferences.SetString("name", "Žofia \"¥\"");
    }
}
