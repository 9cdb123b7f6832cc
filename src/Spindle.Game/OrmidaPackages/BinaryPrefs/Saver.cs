namespace OrmidaPackages.Tech;

/// <summary>Saves one value to a file of the caller's naming. Unlike the save store, it throws when that fails.</summary>
public static class Saver
{
    public static string GetPath(string fileName) => DataFolder.PathOf(Checked(fileName));

    public static void Save(string fileName, object value)
    {
        if (!DataFolder.Write(Checked(fileName), SaveFormat.Write(value)))
            throw new IOException($"Could not save {fileName}.");
    }

    /// <summary>None when there is no such file.</summary>
    public static T? Load<T>(string fileName) => DataFolder.Has(Checked(fileName))
        ? (T)SaveFormat.Read(DataFolder.Read(fileName) ?? throw new IOException($"{fileName} can't be read."))
        : default;

    private static string Checked(string fileName) => DataFolder.IsSafeName(fileName)
        ? fileName
        : throw new ArgumentException($"'{fileName}' is not the name of a file in the data folder.", nameof(fileName));
}
