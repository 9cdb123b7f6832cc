namespace Spindle.Engine;

/// <summary>A shader with the values and switches to draw it with.</summary>
public sealed class Material : ShaderProperties
{
    /// <summary>The property that holds <see cref="Color"/>.</summary>
    public const string ColorProperty = "_Color";

    public Material(Shader shader)
    {
        Shader = shader;
        Color = Color.White;
    }

    public string Name { get; set; } = "";

    public Shader Shader { get; set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    /// <summary>Multiplied into the colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>From 0, matt, to 1, lacquer. Exactly 0 is the cheapest to draw, which matters on walls and floors.</summary>
    public float Gloss { get; set; }

    /// <summary>From 0 to 1: how far the surface mirrors the room in its own colour.</summary>
    public float Metal { get; set; }

    public Color Emission { get; set; }

    public Blending Blending { get; set; }

    /// <summary>When false, the surface shows through whatever is in front of it.</summary>
    public bool TestsDepth { get; set; } = true;

    public bool IsDoubleSided { get; set; }

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among the opaque surfaces, and among the blended ones, a higher order is drawn later whatever its distance.</summary>
    public int Order { get; set; }

    /// <summary>An independent material of the same name. Textures stay shared.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Texture = Texture,
            Gloss = Gloss,
            Metal = Metal,
            Emission = Emission,
            Blending = Blending,
            TestsDepth = TestsDepth,
            IsDoubleSided = IsDoubleSided,
            ReceivesShadows = ReceivesShadows,
            Order = Order,
        };
        copy.SetAll(this);
        return copy;
    }
}
