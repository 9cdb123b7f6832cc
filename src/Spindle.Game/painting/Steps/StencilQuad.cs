namespace Spindle.Painting;

/// <summary>The sheet of masking paper: it slides in and winds onto the piece for each step, and off again after it.</summary>
public sealed class StencilQuad : Component
{
    private const float SweepSeconds = 0.5f;
    private const float PauseBetweenSteps = 0.3f;

    public required Transform m_Quad;
    public required MeshRenderer m_QuadRenderer;

    private Tween? m_MoveTween;
    private Tween? m_ScaleTween;
    private Tween? pendingOpening;

    /// <summary>The sheet starts to wind on (true) or off (false).</summary>
    public static event Action<bool>? EventOnMovingFinish;

    /// <summary>The old step's sheet is gone (false).</summary>
    public static event Action<bool>? OnAnimationFinished;

    protected override void Wake()
    {
        WoodAnimations.EventOnPaintingAnimationEnd += () => OnNextStepCallback(apply: true);
        StencilTextureManager.EventOnNextStepClicked += () => OnNextStepCallback(apply: false);
        StencilTextureManager.OnNextStencilStep += SetMask;
        GameManager.EventOnPaintingEnd += CutSweepShort;
        StencilTextureControl.EventOnStencilPress += OnStencilPress;
        StencilTextureControl.EventOnStencilUpdate += OnStencilUpdate;
        StencilControl.EventOnEnd += HideQuad;
    }

    protected override void Start() => HideQuad();

    // The texture reveal clears its events, but a scene without it never does, and they would keep every level's sheet.
    protected override void OnDestroyed()
    {
        StencilTextureManager.OnNextStencilStep -= SetMask;
        StencilTextureControl.EventOnStencilPress -= OnStencilPress;
        StencilTextureControl.EventOnStencilUpdate -= OnStencilUpdate;
    }

    private void OnStencilPress() => ShowQuad(apply: false);

    private void OnStencilUpdate(float progress) => Transform.LocalScale = Transform.LocalScale.WithX(progress);

    private void SetMask(StencilShaderTextures step) => m_QuadRenderer.OwnMaterial.SetTexture("_MaskTex", step.inverseStencilTexture);

    /// <summary>Sweeps the sheet onto the piece when it is applied, and else off it.</summary>
    private void OnNextStepCallback(bool apply)
    {
        if (GameManager.Instance.State != GameState.PAINTING)
            return;

        ShowQuad(apply);
        if (apply)
            WindOn();
        else
            WindOff();
    }

    private void WindOn() => Move(0, () =>
    {
        EventOnMovingFinish?.Invoke(true);
        Scale(0, HideQuad);
    });

    private void WindOff()
    {
        EventOnMovingFinish?.Invoke(false);
        Scale(1, () => Move(1, () =>
        {
            HideQuad();
            OnAnimationFinished?.Invoke(false);
            pendingOpening = Tween.After(PauseBetweenSteps, () => OnNextStepCallback(apply: true), this);
        }));
    }

    /// <summary>A sweep that ran on into the reveal would wrap the piece again and replace the reveal's pattern.</summary>
    private void CutSweepShort()
    {
        m_MoveTween?.Kill();
        m_ScaleTween?.Kill();
        pendingOpening?.Kill();
        Transform.LocalScale = Transform.LocalScale.WithX(0);
        HideQuad();
    }

    private void ShowQuad(bool apply)
    {
        m_Quad.Object.Active = true;
        ChangeQuadPosition(apply);
    }

    private void ChangeQuadPosition(bool apply)
    {
        Transform.Position = Transform.Position.WithX(apply ? -1 : 0);
        m_Quad.LocalPosition = m_Quad.LocalPosition.WithX(apply ? -0.5f : 0.5f);
    }

    private void HideQuad() => m_Quad.Object.Active = false;

    private void Move(float x, Action then)
    {
        m_MoveTween?.Kill();
        m_MoveTween = Transform.TweenPositionX(x, SweepSeconds).OnComplete(then);
    }

    private void Scale(float x, Action then)
    {
        m_ScaleTween?.Kill();
        m_ScaleTween = Transform.TweenScaleX(x, SweepSeconds).OnComplete(then);
    }
}
