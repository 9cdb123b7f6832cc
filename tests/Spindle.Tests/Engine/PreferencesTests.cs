namespace Spindle.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestRun run = new();

    private string File => Path.Combine(run.Folder, "preferences.json");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_keep_their_types_across_a_relaunch()
    {
        Preferences.SetString("level", "replaced by a number");
        Preferences.SetInt("level", 4);
        Preferences.SetFloat("size", 0.25f);
        Preferences.SetString("name", "木匠");

        run.Relaunch();

        Assert.Equal((4, 0.25f, "木匠"), (Preferences.GetInt("level"), Preferences.GetFloat("size"), Preferences.GetString("name")));
        Assert.Equal(("none", -1), (Preferences.GetString("level", "none"), Preferences.GetInt("size", -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"ints\": {\"Level\": 4")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    public void An_unreadable_file_is_set_aside_and_the_game_starts_afresh(string damage)
    {
        run.Relaunch(() => System.IO.File.WriteAllText(File, damage));

        Assert.False(Preferences.HasKey("Level"));
        Preferences.Save();
        Assert.Equal(damage, System.IO.File.ReadAllText(File + ".unreadable"));
    }

    [Fact]
    public void A_save_that_fails_in_one_file_leaves_every_file_as_it_was()
    {
        Preferences.SetInt("Level", 4);
        Preferences.Save();

        // The system refuses a name this long, so nothing of this save is written.
        Preferences.SetInt("Level", 6);
        Preferences.SetString(new string('k', 300), new string('x', 5000));
        run.Relaunch();

        run.ExpectError("Could not save");
        Assert.Equal(4, Preferences.GetInt("Level"));
        Assert.Equal(["preferences.json"], Directory.GetFiles(run.Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_long_text_stays_in_the_folder_whatever_its_key_and_is_not_rewritten_for_other_values()
    {
        const string Key = "../shape of Vase";
        string text = new('x', 5000);
        Preferences.SetString(Key, text);
        run.Relaunch();
        string file = Assert.Single(Directory.GetFiles(run.Folder, "*.preference"));
        System.IO.File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);

        Preferences.SetInt("Level", 2);
        run.Relaunch();

        Assert.Equal((text, DateTime.UnixEpoch), (Preferences.GetString(Key), System.IO.File.GetLastWriteTimeUtc(file)));
        Preferences.DeleteKey(Key);
        run.Relaunch();
        Assert.False(Preferences.HasKey(Key));
    }
}
