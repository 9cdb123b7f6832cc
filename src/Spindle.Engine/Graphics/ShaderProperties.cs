/*
 * Numbers of every kind share one table of four-component vectors and textures have another, so a
 * float, int, colour or vector set under one name replaces the last.
 */
namespace Spindle.Engine;

/// <summary>Values for a shader's uniforms, by name. One that was never set reads as zero or null.</summary>
public class ShaderProperties
{
    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public void SetFloat(string name, float value) => numbers[name] = new Vector4(value, 0, 0, 0);

    /// <summary>
    /// Passes through a float, so whole numbers are exact only up to 16,777,216; 16,777,217 is
    /// stored as 16,777,216.
    /// </summary>
    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetColor(string name, Color value) => numbers[name] = new Vector4(value.R, value.G, value.B, value.A);

    public void SetVector(string name, Vector4 value) => numbers[name] = value;

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    /// <summary>
    /// Reads only X, so a name set as a colour gives its red.
    /// </summary>
    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Vector4 GetVector(string name) => numbers.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>
    /// Tells a value set to zero from one never set, which GetVector cannot.
    /// </summary>
    public bool TryGetVector(string name, out Vector4 value) => numbers.TryGetValue(name, out value);

    /// <summary>Takes over every value that the other has set.</summary>
    public void SetAll(ShaderProperties other)
    {
        // Names that the other lacks keep their values here.
        foreach (var (name, value) in other.numbers)
            numbers[name] = value;
        // A texture set to null is copied too, and so replaces one held here.
        foreach (var (name, value) in other.textures)
            textures[name] = value;
    }
}
