using System.Text.Json;

namespace OrmidaPackages.Tech;

/// <summary>The package's tour of the save store. It ends by deleting every save, so it is in none of the game's scenes.</summary>
public sealed class BinaryPrefs_DemoScript : Component
{
    protected override void Start()
    {
        Preferences.SetInt("testInt", 5);
        BinaryPrefs.SetInt("testInt", 5);
        Log.Info($"testInt: {Preferences.GetInt("testInt", 0)} in the preferences, {BinaryPrefs.GetInt("testInt")} in the save store");

        BinaryPrefs.SetBool("testBool", true);
        BinaryPrefs.SetDouble("testDouble", 2.2);
        BinaryPrefs.SetClass("testClass", new TwoDimensionArray { m_Value = new[,] { { 1, 2 }, { 3, 4 } } });

        var sample = new DataToJson(Vector3.One, m_LifePoint: 3, m_Name: "Sample", m_IsPowerActive: true);
        BinaryPrefs.SetString("testJson", JsonSerializer.Serialize(sample, SaveRecords.Default.DataToJson));
        Log.Info($"testJson is stored: {BinaryPrefs.HasKey("testJson")}");
        BinaryPrefs.DeleteKey("testJson");

        BinaryPrefs.ForceSave();
        BinaryPrefs.DeleteAll();
    }
}
