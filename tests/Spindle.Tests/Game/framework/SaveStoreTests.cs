/*
 * Tests the key and value store down to its files. Values set through BinaryPrefs are held until a
 * focus loss, a quit or ForceSave writes them, and the tests use that gap to tell memory from
 * disk. Several put a file in place by hand before the first read of its key, then check the value
 * returned, the error reported and what is left in the folder.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;

namespace Spindle.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TestRun run = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the test run already exists when the
    /// store starts.
    /// </summary>
    public SaveStoreTests() => BinaryPrefs.RunOnStart();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Quitting_saves_every_value_as_exactly_its_type()
    {
        BinaryPrefs.SetInt("int", 3);
        BinaryPrefs.SetFloat("float", 0.1f);
        // The sum is 0.30000000000000004 as a double, so a value shortened to 0.3 on the way would
        // fail the comparison.
        BinaryPrefs.SetDouble("double", 0.1 + 0.2);
        BinaryPrefs.SetString("text", "绿票");
        BinaryPrefs.SetClass("skin", new SavedSkin(7, true, false));
        // Two rows of three, not a square, so swapped dimensions would show when [1, 2] is read.
        BinaryPrefs.SetClass("grid", new TwoDimensionArray { m_Value = new[,] { { 1, 2, 3 }, { 4, 5, 6 } } });
        // The hard check looks past the values in memory, and proves that nothing was written
        // before the relaunch.
        Assert.False(BinaryPrefs.HasKey("int", _HardCheck: true));

        run.Relaunch();

        Assert.Equal((3, 0.1f, 0.1 + 0.2),
            (BinaryPrefs.GetInt("int"), BinaryPrefs.GetFloat("float"), BinaryPrefs.GetDouble("double")));
        Assert.Equal("绿票", BinaryPrefs.GetString("text"));
        // Asked for by its base type, the value must still come back as the SavedSkin it was saved
        // as.
        Assert.Equal(new SavedSkin(7, true, false), BinaryPrefs.GetClass<SavedItem>("skin"));
        Assert.Equal(6, BinaryPrefs.GetClass<TwoDimensionArray>("grid")!.m_Value[1, 2]);
        Assert.Equal(9, BinaryPrefs.GetFloat("int", 9));
        run.ExpectError("The type saved on this key doesn't match.");
    }

    [Fact]
    public void Losing_focus_saves_and_deleting_takes_unsaved_values_too()
    {
        BinaryPrefs.SetBool("saved", true);
        run.Runtime.SetFocus(false);
        Assert.True(BinaryPrefs.HasKey("saved", _HardCheck: true));

        BinaryPrefs.SetBool("unsaved", true);
        BinaryPrefs.DeleteAll();
        // If deleting had left the unsaved value waiting, this save would write it and GetAll
        // would find it.
        BinaryPrefs.ForceSave();
        Assert.Empty(BinaryPrefs.GetAll());
    }

    /// <summary>
    /// Covers broken JSON, missing or null parts, unknown types and numbers that aren't finite.
    /// 1e309 is beyond the range of a double and 1e39 beyond that of a float, so both count as
    /// damaged though they are written as plain numbers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"type":"Int32","val""")]
    [InlineData("""{"type":"Int32","value":"three"}""")]
    [InlineData("""{"type":"SavedSkin","value":null}""")]
    [InlineData("""{"type":"System.Diagnostics.Process","value":{}}""")]
    [InlineData("""{"type":"SavedCurrency","value":{"id":1,"value":"NaN"}}""")]
    [InlineData("""{"type":"SavedCurrency","value":{"id":1,"value":"-Infinity"}}""")]
    [InlineData("""{"type":"Double","value":"NaN"}""")]
    [InlineData("""{"type":"Double","value":1e309}""")]
    [InlineData("""{"type":"Single","value":"Infinity"}""")]
    [InlineData("""{"type":"Single","value":1e39}""")]
    [InlineData("""{"type":"DataToJson","value":{"m_Position":{"X":"NaN","Y":0,"Z":0},"m_LifePoint":1,"m_Name":"","m_IsPowerActive":false}}""")]
    [InlineData("""{"type":"TwoDimensionArray","value":{"Rows":null}}""")]
    [InlineData("""{"type":"TwoDimensionArray","value":{"Rows":[null]}}""")]
    [InlineData("""{"type":"TwoDimensionArray","value":{"Rows":[[1,2],null]}}""")]
    [InlineData("""{"type":"String","value":null}""")]
    [InlineData("""{"type":3,"value":3}""")]
    [InlineData("""{"type":"Int32"}""")]
    [InlineData("""{"type":"SavedPaymentCurrency","value":{"id":null,"numberOfPurchaseDone":2}}""")]
    public void A_damaged_file_is_set_aside_in_one_line_and_not_overwritten(string contents)
    {
        var path = BinaryUtility.GetFilePathFromKey("key");
        File.WriteAllText(path, contents);

        Assert.Equal(7, BinaryPrefs.GetInt("key", 7));
        // Single demands exactly one line, so neither a stack trace nor a second message may come
        // with it.
        Assert.EndsWith("key.ormidasave can't be read; it has been set aside as key.ormidasave.unreadable.", Assert.Single(run.Lines));
        BinaryPrefs.SetInt("key", 8);
        BinaryPrefs.ForceSave();

        Assert.Equal(8, BinaryPrefs.GetInt("key"));
        // The new value went to the original path while the damaged text survives unchanged under
        // the other name.
        Assert.Equal(contents, File.ReadAllText(path + ".unreadable"));
    }

    /// <summary>
    /// Unlike the damaged files above, this one is sound JSON of a known type, so the error speaks
    /// of a type that doesn't match and not of a file that can't be read.
    /// </summary>
    [Fact]
    public void A_file_that_holds_another_type_is_named_and_set_aside_rather_than_overwritten()
    {
        var path = BinaryUtility.GetFilePathFromKey("money");
        File.WriteAllText(path, """{"type":"String","value":"x"}""");

        Assert.Equal(5, BinaryPrefs.GetInt("money", 5));
        run.ExpectError("doesn't match. (money.ormidasave)");
        BinaryPrefs.SetInt("money", 6);
        BinaryPrefs.ForceSave();

        Assert.Equal(6, BinaryPrefs.GetInt("money"));
        Assert.Contains("\"x\"", File.ReadAllText(path + ".unreadable"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        // SetObject puts 1 on disk without a ForceSave, whereas the 2 set next waits in memory.
        // GetAll reads what is on disk, which is how the two are told apart below.
        BinaryPrefs.SetObject("key", 1);
        BinaryPrefs.SetInt("key", 2);

        // A file where the folder was, which no one can write into, root included.
        Directory.Move(run.Folder, run.Folder + ".away");
        File.WriteAllText(run.Folder, "");
        BinaryPrefs.ForceSave();
        run.ExpectError("Could not save");
        File.Delete(run.Folder);
        Directory.Move(run.Folder + ".away", run.Folder);
        Assert.Equal(1, BinaryPrefs.GetAll()["key"]);

        // No value is set again before this call, so the 2 must have been kept through the failed
        // write.
        BinaryPrefs.ForceSave();
        Assert.Equal(2, BinaryPrefs.GetAll()["key"]);
    }

    /// <summary>
    /// BinaryPrefs reports a refused key or type as an error and goes on without holding the value,
    /// while Saver.Save throws for the same key.
    /// </summary>
    [Fact]
    public void Keys_that_lead_out_of_the_folder_and_unlisted_types_are_refused()
    {
        BinaryPrefs.SetInt("../outside", 1);
        run.ExpectError("can't name a save file");
        BinaryPrefs.SetClass("record", new Uri("file:///"));
        run.ExpectError("must be serializable");

        Assert.False(BinaryPrefs.HasKey("../outside") || BinaryPrefs.HasKey("record"));
        Assert.Throws<ArgumentException>(() => Saver.Save("../outside", 1));
    }
}
