/*
 * Sets preferences, relaunches the run on the same folder and checks what comes back and which
 * files are there. Relaunch saves as the old run ends, and its callback can alter the folder
 * before the new run reads it. Short values share preferences.json, while a long text has a
 * .preference file of its own. A damaged file is kept under a name with .unreadable in it.
 */
namespace Spindle.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestRun run = new();

    /// <summary>
    /// This name hides System.IO.File inside the class, so file calls are written with the full
    /// name.
    /// </summary>
    private string File => Path.Combine(run.Folder, "preferences.json");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_keep_their_types_across_a_relaunch()
    {
        Preferences.SetString("level", "replaced by a number");
        // A key has one type at a time: the number replaces the text, so asking for a string later
        // gives the fallback.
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
    [InlineData("{\"ints\": {\"Level\": 4}, \"floats\": {}}")]
    [InlineData("{\"theme\": \"dark\"}")]
    public void An_unreadable_file_is_set_aside_and_the_game_starts_afresh(string damage)
    {
        // The damage is done between the two runs, or the closing save would overwrite it.
        run.Relaunch(() => System.IO.File.WriteAllText(File, damage));

        // Level is legible in some rows, yet it must be gone: a file with a broken or missing
        // section is refused whole.
        Assert.False(Preferences.HasKey("Level"));
        Preferences.Save();
        Assert.Equal(damage, System.IO.File.ReadAllText(File + ".unreadable"));
    }

    [Theory]
    [InlineData("ints", "DebrisNum", "2147483648")]
    [InlineData("ints", "SoundActive", "\"loud\"")]
    [InlineData("ints", "DebrisNum", "3.5")]
    [InlineData("ints", "DebrisNum", "null")]
    [InlineData("ints", "DebrisNum", "[3]")]
    [InlineData("floats", "volume", "\"high\"")]
    [InlineData("floats", "volume", "{}")]
    [InlineData("floats", "spoongeSize", "\"NaN\"")]
    [InlineData("floats", "spoongeSize", "\"Infinity\"")]
    [InlineData("floats", "spoongeSize", "\"-Infinity\"")]
    [InlineData("floats", "spoongeSize", "1e39")]
    [InlineData("strings", "LastPlayed", "5")]
    [InlineData("strings", "LastPlayed", "null")]
    public void A_value_that_can_not_be_read_costs_that_value_alone_and_is_named(string section, string key, string value)
    {
        // Puts the bad entry into the section under test and leaves the others whole, so the good
        // neighbours can be checked. The rows include 2147483648, one more than an int holds, and
        // 1e39, too large for a float.
        string Entry(string name) => name == section ? $", \"{key}\": {value}" : "";
        string file = "{\"ints\": {\"Level\": 16, \"WorkRoomLevel\": 3" + Entry("ints") + "}, "
            + "\"floats\": {\"size\": 0.25" + Entry("floats") + "}, "
            + "\"strings\": {\"name\": \"木匠\"" + Entry("strings") + "}}";
        run.Relaunch(() =>
        {
            System.IO.File.WriteAllText(File, file);
            // Forgets what the first run logged, so that the lines compared below come from the
            // start that read the damage.
            run.ForgetLines();
        });

        Assert.Equal((16, 3, 0.25f, "木匠"), (Preferences.GetInt("Level"), Preferences.GetInt("WorkRoomLevel"), Preferences.GetFloat("size"), Preferences.GetString("name")));
        Assert.False(Preferences.HasKey(key));
        Assert.Equal(
            [$"The preference {key} in preferences.json can't be read; it has been dropped.",
                "preferences.json could be read only in part; it has been kept as it was as preferences.json.unreadable."],
            run.Lines);
        run.Relaunch();
        // The second relaunch has rewritten the file without the bad key. The copy set aside still
        // holds the original text, and there is just one.
        Assert.DoesNotContain(key, System.IO.File.ReadAllText(File));
        Assert.Equal(file, System.IO.File.ReadAllText(Assert.Single(Directory.GetFiles(run.Folder, "*.unreadable*"))));
    }

    [Fact]
    public void A_save_that_fails_in_one_file_leaves_every_file_as_it_was()
    {
        Preferences.SetInt("Level", 4);
        Preferences.Save();

        // The system refuses a name this long, so nothing of this save is written.
        Preferences.SetInt("Level", 6);
        Preferences.SetString(new string('k', 300), new string('x', 5000));
        // The failing save happens here, as the run closes. Level 6 must be lost along with the
        // long text, so that the two never disagree.
        run.Relaunch();

        run.ExpectError("Could not save");
        Assert.Equal(4, Preferences.GetInt("Level"));
        Assert.Equal(["preferences.json"], Directory.GetFiles(run.Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_long_text_that_the_game_has_read_is_written_again_where_the_folder_lost_it()
    {
        string text = new('x', 5000);
        Preferences.SetString("shape of Vase", text);
        run.Relaunch();
        Assert.Equal(text, Preferences.GetString("shape of Vase"));

        // The folder goes while the text is held in memory and unchanged since it was read. The
        // closing save must notice the missing file and not skip it as already written.
        Directory.Delete(run.Folder, recursive: true);
        run.Relaunch();

        Assert.Equal(text, Preferences.GetString("shape of Vase"));
    }

    [Fact]
    public void A_long_text_that_an_editor_began_with_a_byte_order_mark_is_read_without_it()
    {
        string text = new('木', 2000);
        Preferences.SetString("note", text);
        run.Relaunch();
        string file = Assert.Single(Directory.GetFiles(run.Folder, "*.preference"));

        // Puts the three bytes of the mark before the text. Left in, they would show up as an
        // extra first character.
        run.Relaunch(() => System.IO.File.WriteAllBytes(file, [.. "\uFEFF"u8, .. System.IO.File.ReadAllBytes(file)]));

        Assert.Equal(text, Preferences.GetString("note"));
    }

    [Fact]
    public void A_long_text_stays_in_the_folder_whatever_its_key_and_is_not_rewritten_for_other_values()
    {
        // The key looks like a path to the parent folder, but the file must still be found inside
        // this one.
        const string Key = "../shape of Vase";
        string text = new('x', 5000);
        Preferences.SetString(Key, text);
        run.Relaunch();
        string file = Assert.Single(Directory.GetFiles(run.Folder, "*.preference"));
        // An old time serves as a marker: rewriting the file would replace it.
        System.IO.File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);

        Preferences.SetInt("Level", 2);
        run.Relaunch();

        Assert.Equal((text, DateTime.UnixEpoch), (Preferences.GetString(Key), System.IO.File.GetLastWriteTimeUtc(file)));
        Preferences.DeleteKey(Key);
        run.Relaunch();
        Assert.False(Preferences.HasKey(Key));
    }
}
