namespace Spindle.Painting;

/// <summary>
/// Walks through the piece's paint regions. The open region's paint lives on the canvas; moving on bakes it into the varnish mask.
/// </summary>
public sealed class StencilTextureManager : Singleton<StencilTextureManager>
{
    public required Sprite defaultTexture;
    public Sprite? paperTexture;

    /// <summary>The stencil pictures, each named after its furniture picture and filled with the step colours.</summary>
    public IReadOnlyList<Sprite> m_StencilTextures = [];

    /// <summary>The paint canvas.</summary>
    public required RenderTexture m_VarnishTexture;
    public Color[] m_StencilColor = [Color.Red, Color.Green, Color.Blue];

    private readonly List<StencilTexture> m_CurrentStencilTextures = [];
    private Texture m_StencilMaskTexture = null!;
    private Texture m_CurrentStencilTexture = null!;
    private int m_CurrentStencilIndex;

    public static event Action<StencilShaderTextures>? OnNextStencilStep;

    /// <summary>A step has been baked and the next one opened.</summary>
    public static event Action? EventOnStepOver;

    public static event Action? EventOnNextStepClicked;

    public int StepIndex => m_CurrentStencilIndex;

    public IReadOnlyList<StencilTexture> Steps => m_CurrentStencilTextures;

    public bool IsOnLastStep => m_CurrentStencilIndex >= m_CurrentStencilTextures.Count - 1;

    /// <summary>A mask that is white where the source has the colour, and clear elsewhere.</summary>
    public static Texture CreateStencilTexture(Texture source, Rgba color)
    {
        var mask = source.Copy();
        foreach (ref var pixel in mask.Pixels.AsSpan())
            pixel = pixel == color ? Rgba.White : Rgba.Clear;
        mask.Apply();
        return mask;
    }

    /// <summary>Resizes by the nearest pixel, because a blend of two step colours would belong to no step.</summary>
    public static Texture Fit(Texture picture, int width, int height)
    {
        var fitted = new Texture(width, height) { RepeatsU = true };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                fitted[x, y] = picture[x * picture.Width / width, y * picture.Height / height];
        }

        return fitted;
    }

    public void OnNextStepClicked() => EventOnNextStepClicked?.Invoke();

    protected override void Wake()
    {
        base.Wake();
        GameManager.EventOnPainting += SendShaderTextures;
        StencilQuad.OnAnimationFinished += CheckPaintThreshold;
    }

    protected override void Start() => BuildSteps();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventOnStepOver = EventOnNextStepClicked = null;
        StencilQuad.OnAnimationFinished -= CheckPaintThreshold;
    }

    private void BuildSteps()
    {
        var name = GameManager.Instance.CurrentSprite.Name;
        var picture = m_StencilTextures.FirstOrDefault(stencil => stencil.Name == name) ?? defaultTexture;
        m_CurrentStencilTexture = Fit(picture.Texture, m_VarnishTexture.Width, m_VarnishTexture.Height);

        m_CurrentStencilTextures.Clear();
        foreach (var color in m_StencilColor)
        {
            var mask = CreateStencilTexture(m_CurrentStencilTexture, color);
            var inside = Enumerable.Range(0, mask.Pixels.Length).Where(i => mask.Pixels[i] == Rgba.White);
            m_CurrentStencilTextures.Add(new StencilTexture(mask, CreateStencilTexture(mask, Rgba.Clear), [.. inside]));
        }

        m_StencilMaskTexture = new Texture(m_VarnishTexture.Width, m_VarnishTexture.Height) { RepeatsU = true };
    }

    private void SendShaderTextures()
    {
        var step = m_CurrentStencilTextures[m_CurrentStencilIndex];
        OnNextStencilStep?.Invoke(new StencilShaderTextures(step.texture, step.inverseTexture, m_StencilMaskTexture));
    }

    private void CheckPaintThreshold(bool apply)
    {
        if (!apply)
            LaunchNextStep();
    }

    private void LaunchNextStep()
    {
        if (IsOnLastStep)
            return;

        ApplyTextureMask();
        m_CurrentStencilIndex++;
        SendShaderTextures();
        EventOnStepOver?.Invoke();
    }

    private void ApplyTextureMask()
    {
        foreach (var i in m_CurrentStencilTextures[m_CurrentStencilIndex].whitePixelIndexs)
            m_StencilMaskTexture.Pixels[i] = m_VarnishTexture.Pixels[i];
        m_StencilMaskTexture.Apply();
    }
}
