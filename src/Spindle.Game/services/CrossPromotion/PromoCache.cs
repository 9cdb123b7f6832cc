using System.Net.Http;
using System.Security.Cryptography;
using System.Text;

namespace Spindle.Services;

/// <summary>Fetches the pictures and videos of promoted games, and names the files that keep them.</summary>
internal static class PromoCache
{
    private const string VideoFolder = "VideoCache";
    private const string ImageFolder = "ImageCache";

    /// <summary>Makes the cache's folders, setting aside a file or a link that stands in the place of one.</summary>
    /// <returns>True, for a caller that waits for it.</returns>
    public static bool CreateFolders()
    {
        foreach (var folder in (string[])[VideoFolder, ImageFolder])
        {
            var path = DataFolder.PathOf(folder);
            if (DataFolder.Exists(path) && (!Directory.Exists(path) || new FileInfo(path).LinkTarget is not null))
            {
                DataFolder.SetAside(folder);
            }

            try
            {
                Directory.CreateDirectory(DataFolder.PathOf(folder));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The promotion cache {folder} can't be made ({exception.Message.TrimEnd('.')}).");
            }
        }

        return true;
    }

    /// <summary>An address's file in the data folder. Its hash is the same in every run, which a string's own is not.</summary>
    public static string FileOf(string address, bool isVideo)
    {
        var hash = BitConverter.ToUInt32(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return isVideo ? $"{VideoFolder}/{hash}.mp4" : $"{ImageFolder}/{hash}.png";
    }

    /// <summary>Downloads off the frame thread, from http and https addresses only.</summary>
    public static Task<byte[]> Download(string address) => Task.Run(async () =>
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new NotSupportedException($"\"{address}\" is not a web address.");
        }

        using var client = new HttpClient();
        return await client.GetByteArrayAsync(uri);
    });
}
