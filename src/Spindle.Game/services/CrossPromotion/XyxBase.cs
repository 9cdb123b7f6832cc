/*
 * Gives platform classes do-nothing defaults to override, and a shared parser for the XML
 * configuration. DealPushData gets the root element from ReadRoot, takes the report addresses that
 * all items share, and builds a list per key with ReadItem. Missing attributes and addresses
 * become empty strings, so an item's fields are not null.
 */
using System.Xml;
using System.Xml.Linq;

namespace Qz;

/// <summary>What a platform offers in the way of cross-promotion, and the reader of its configuration.</summary>
public class XyxBase
{
    public const string IconList = "adlist";
    public const string HotList = "videolist";

    public virtual void init()
    {
    }

    public virtual void OpenMiniProgram(string userName, string path)
    {
    }

    public virtual void DownloadApp(string url)
    {
    }

    public virtual string NativeGetConfigString() => "";

    public virtual void Exposure(string address, string id)
    {
    }

    public virtual Dictionary<string, List<XYXItem>>? LoadRemoteData() => null;

    /// <summary>Reads the configuration's item lists by key; null when it is empty, malformed or has no icon list.</summary>
    public static Dictionary<string, List<XYXItem>>? DealPushData(string? configStr)
    {
        // An adlist element without children passes this test and gives an empty list; a
        // configuration with only a videolist gives null.
        if (string.IsNullOrEmpty(configStr) || ReadRoot(configStr) is not { } root || root.Element(IconList) is null)
        {
            return null;
        }

        var reports = root.Element("extraparam");
        var adShowUrl = reports?.Element("adShow")?.Value ?? "";
        var adClickUrl = reports?.Element("adClick")?.Value ?? "";
        var lists = new Dictionary<string, List<XYXItem>>();
        foreach (var key in (string[])[IconList, HotList])
        {
            // Only the hot list can be absent here, and then its key is left out.
            if (root.Element(key) is { } list)
            {
                // Each child element becomes an item, whatever its tag name.
                lists[key] = [.. list.Elements().Select(entry => ReadItem(entry, adShowUrl, adClickUrl))];
            }
        }

        return lists;
    }

    private static XElement? ReadRoot(string xml)
    {
        try
        {
            // With DTDs prohibited, a document that contains one throws an XmlException and is
            // handled as malformed.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            // A well-formed document whose outermost element has another name gives null, with no
            // error logged.
            return XDocument.Load(reader).Element("root");
        }
        catch (XmlException error)
        {
            Log.Error($"The cross-promotion configuration is malformed: {error.Message}");
            return null;
        }
    }

    private static XYXItem ReadItem(XElement entry, string adShowUrl, string adClickUrl)
    {
        return new XYXItem(Text("icon"), Text("image"), Text("linkUrl"), Text("open"), Text("param"), adShowUrl, adClickUrl);

        string Text(string attribute) => entry.Attribute(attribute)?.Value ?? "";
    }
}
