/*
 * Drives the workpiece's shader and spin from events of the game and the stencil tools. Wake finds
 * the renderer and rotator that the handlers rely on and subscribes them; Start sets the shader
 * and its first values. In a stencil step, a press stops the spin, progress sets the paint
 * threshold directly, and the end of the quad's movement tweens the threshold and then lets the
 * rotator run again.
 */
namespace Spindle.Workpiece;

/// <summary>Tells the workpiece's shader what the painting and stencil phases are doing.</summary>
public sealed class WoodVisual : Component
{
    private const float StartGlossiness = 0.2f;
    private const float ThresholdSeconds = 0.5f;
    private const float NovaDelay = 0.5f;
    private const float FacingAngle = 180;

    public required ParticleEmitter m_NovaParticles;

    private MeshRenderer m_Renderer = null!;
    private Rotator m_Rotator = null!;

    /// <summary>A threshold tween ended; true when it ended at 1.</summary>
    public static event Action<bool>? OnTresholdStepReached;

    private Material Material => m_Renderer.OwnMaterial;

    /// <summary>
    /// The tween starts from the threshold the material has now, so it carries on from a
    /// half-finished stencil without a jump. Listeners of OnTresholdStepReached run before
    /// OnComplete.
    /// </summary>
    public void ChangePaintThreshold(bool _Visible, Action? OnComplete)
    {
        Tween.To(Material.GetFloat(WoodShaderNames.PaintTreshold), _Visible ? 1 : 0, ThresholdSeconds, SetPaintThreshold, this)
            .OnComplete(() =>
            {
                OnTresholdStepReached?.Invoke(_Visible);
                OnComplete?.Invoke();
            });
    }

    public void LaunchNovaParticles(float _Delay) => Tween.After(_Delay, PlayNova, this);

    protected override void Wake()
    {
        m_Renderer = Require<MeshRenderer>();
        m_Rotator = Require<Rotator>();
        GameManager.EventOnPainting += () => Material.SetInt(WoodShaderNames.UsePaint, 1);
        GameManager.EventOnFinal += () => Material.SetInt(WoodShaderNames.UsePaint, 0);
        StencilTextureManager.OnNextStencilStep += ApplyStencilTextures;
        StencilTextureManager.EventOnNextStepClicked += () => LaunchNovaParticles(NovaDelay);
        StencilTextureControl.EventOnStencilUpdate += OnStencilUpdate;
        StencilTextureControl.EventOnStencilPress += OnStencilPress;
        StencilQuad.EventOnMovingFinish += OnPaintingStep;
    }

    protected override void Start()
    {
        // If the shader is not found, the renderer keeps the one it has.
        m_Renderer.Material.Shader = Shader.Find(WoodShaderNames.Shader) ?? m_Renderer.Material.Shader;
        SetPaintThreshold(0);
        Material.SetFloat(WoodShaderNames.PaintGlossiness, StartGlossiness);
    }

    // The texture reveal clears its events, but a scene without it never does, and they would keep every level's blank.
    protected override void OnDestroyed()
    {
        StencilTextureManager.OnNextStencilStep -= ApplyStencilTextures;
        StencilQuad.EventOnMovingFinish -= OnPaintingStep;
        StencilTextureControl.EventOnStencilUpdate -= OnStencilUpdate;
        StencilTextureControl.EventOnStencilPress -= OnStencilPress;
    }

    /// <summary>
    /// Runs against progress: 0 gives a threshold of 1, 0.25 gives 0.75 and a finished stencil
    /// gives 0.
    /// </summary>
    private void OnStencilUpdate(float progress) => SetPaintThreshold(1 - progress);

    private void OnStencilPress() => HoldStill(rightDirection: true);

    private void SetPaintThreshold(float value) => Material.SetFloat(WoodShaderNames.PaintTreshold, value);

    private void ApplyStencilTextures(StencilShaderTextures textures)
    {
        Material.SetTexture(WoodShaderNames.VarnishMask, textures.varnishMask);
        Material.SetTexture(WoodShaderNames.StencilMap, textures.stencilTexture);
        Material.SetTexture(WoodShaderNames.PaintMask, textures.inverseStencilTexture);
    }

    /// <summary>
    /// Applying sets the direction to 0 and raises the threshold to 1; otherwise the direction is 1
    /// and the threshold falls to 0. The spin resumes only when the tween completes, so the piece
    /// stays at its fixed angle meanwhile.
    /// </summary>
    private void OnPaintingStep(bool _Apply)
    {
        HoldStill(rightDirection: !_Apply);
        ChangePaintThreshold(_Apply, () => m_Rotator.Enabled = true);
    }

    /// <summary>Stops the piece at the angle from which the masking paper is wrapped or peeled.</summary>
    private void HoldStill(bool rightDirection)
    {
        // The rotator goes off first, since its Update would otherwise turn the piece away from
        // the angle set next.
        m_Rotator.Enabled = false;
        Transform.LocalRotation = Rotations.Euler(0, FacingAngle, 0);
        Material.SetFloat(WoodShaderNames.RightDirection, rightDirection ? 1 : 0);
    }

    private void PlayNova()
    {
        // Without a parent, the burst stays where it is instead of following the object it hung
        // from.
        m_NovaParticles.Transform.SetParent(null);
        m_NovaParticles.Play();
    }
}
