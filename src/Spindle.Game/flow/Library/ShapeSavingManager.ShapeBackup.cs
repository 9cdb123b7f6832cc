using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spindle.Flow;

public sealed partial class ShapeSavingManager
{
    /// <summary>The best piece made of one item. It is blank, with no curve and no pixels, until one has been made.</summary>
    public sealed class ShapeBackup
    {
        public float Score;
        public string? materialName;
        public Rgba[]? Pixels;

        /// <summary>The profile: x is the height along the piece, and y the depth below the surface of the blank.</summary>
        public List<Vector2>? Curve;

        /// <summary>The item's silhouette. Not stored.</summary>
        public Sprite Sprite = null!;

        /// <summary>The item's index, which is also the level that replays it. Not stored.</summary>
        public int Level;

        /// <exception cref="JsonException">The text is not a record, or not one that a piece can be rebuilt from.</exception>
        internal static ShapeBackup FromJson(string text, int pixelCount)
        {
            var stored = JsonSerializer.Deserialize(text, StoredJson.Default.Stored);
            if (stored is not { Pixels: { } pixels, Curve: { Length: > 0 } curve }
                || pixels.Length != pixelCount
                || !float.IsFinite(stored.Score)
                || !curve.All(point => float.IsFinite(point.x) && float.IsFinite(point.y)))
            {
                throw new JsonException("The saved shape does not fit.");
            }

            return new ShapeBackup
            {
                Score = stored.Score,
                materialName = stored.materialName,
                Pixels = Array.ConvertAll(pixels, pixel => (Rgba)new Color(pixel.r, pixel.g, pixel.b, pixel.a)),
                Curve = [.. curve.Select(point => new Vector2(point.x, point.y))],
            };
        }

        internal string ToJson()
        {
            var pixels = Pixels?.Select(pixel => new StoredColor(Share(pixel.R), Share(pixel.G), Share(pixel.B), Share(pixel.A)));
            var curve = Curve?.Select(point => new StoredPoint(point.X, point.Y));
            var stored = new Stored(Score, materialName, pixels?.ToArray(), curve?.ToArray());
            return JsonSerializer.Serialize(stored, StoredJson.Default.Stored);
        }

        /// <summary>Three decimals give every byte back, and keep a record's thousands of pixels short to write and read.</summary>
        private static float Share(byte channel) => MathF.Round(channel / 255f, 3);
    }

    private sealed record Stored(float Score, string? materialName, StoredColor[]? Pixels, StoredPoint[]? Curve);

    private record struct StoredColor(float r, float g, float b, float a);

    private record struct StoredPoint(float x, float y);

    [JsonSerializable(typeof(Stored))]
    private sealed partial class StoredJson : JsonSerializerContext;
}
