namespace Varnu.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void A_file_cut_at_any_length_is_set_aside_and_costs_only_the_last_save() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "preferences.json");
        Save(folder, 1);
        Save(folder, 2);
        byte[] whole = File.ReadAllBytes(file);

        for (int length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(file, whole[..length]);
            using (DataFolder.Open(folder.Path))
                Assert.Equal((1, "Žofia \"¥\""), (Preferences.GetInt("n"), Preferences.GetString("name")));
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

        Save(folder, 5);

        Assert.Equal(json, File.ReadAllText(Path.Combine(folder.Path, "preferences.damaged-1.json")));
    });

    [Fact]
    public void A_disk_that_refuses_is_logged_and_the_next_flush_catches_up() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        List<string> log = [];
        Log.Written += log.Add;
        using var data = DataFolder.Open(folder.Path);
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, "preferences.json.tmp"));

        Preferences.SetInt("n", 7);
        Preferences.Flush();
        Assert.Contains("could not be saved", Assert.Single(log));

        obstacle.Delete();
        Preferences.Flush();
        Assert.Contains("\"n\": 7", File.ReadAllText(Path.Combine(folder.Path, "preferences.json")));
    });

    [Fact]
    public void A_second_game_on_the_folder_is_told_how_to_get_its_own() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using (DataFolder.Open(folder.Path))
            Assert.Contains("--data", Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder.Path)).Message);

        DataFolder.Open(folder.Path).Dispose();
    });

    private static void Save(TempFolder folder, int number)
    {
        using var data = DataFolder.Open(folder.Path);
        Preferences.SetInt("n", number);
        Preferences.SetString("name", "Žofia \"¥\"");
    }
}
