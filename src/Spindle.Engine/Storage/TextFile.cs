using System.Text;

namespace Spindle.Engine;

/// <summary>A file of the folder that a person may open in a text editor, which may put a byte-order mark at its head.</summary>
public static class TextFile
{
    /// <summary>The bytes past the UTF-8 byte-order mark, if they begin with one.</summary>
    public static ReadOnlyMemory<byte> Content(byte[] bytes) => bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble)
        ? bytes.AsMemory(Encoding.UTF8.Preamble.Length)
        : bytes;
}
