using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrmidaPackages.Tech;

/// <summary>The package's sample of a record that holds a grid.</summary>
public sealed class TwoDimensionArray
{
    [JsonIgnore]
    public int[,] m_Value = new int[0, 0];

    /// <summary>The grid as it is saved, since JSON only has arrays of arrays.</summary>
    public int[][] Rows
    {
        get => [.. Indices(0).Select(row => Indices(1).Select(column => m_Value[row, column]).ToArray())];
        set
        {
            // Only a damaged file hands over a grid with a row missing.
            if (value is null || value.Any(row => row is null))
                throw new JsonException("The grid has a row missing.");

            m_Value = new int[value.Length, value.Length == 0 ? 0 : value.Min(row => row.Length)];
            foreach (var row in Indices(0))
            {
                foreach (var column in Indices(1))
                    m_Value[row, column] = value[row][column];
            }
        }
    }

    private IEnumerable<int> Indices(int dimension) => Enumerable.Range(0, m_Value.GetLength(dimension));
}
