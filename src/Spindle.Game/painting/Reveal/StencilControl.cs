namespace Spindle.Painting;

/// <summary>The reveal that follows painting: a sideways drag winds an angle up to a full turn.</summary>
public abstract class StencilControl : Component
{
    protected const float FullTurn = 360;

    private const float StartAngle = -1;

    public string shaderPropWoodStencilTex = WoodShaderNames.StencilMap;

    /// <summary>Degrees for each unit of drag.</summary>
    public float sensivity = 5;
    public required float maxAngle;

    protected float angle = StartAngle;

    /// <summary>Raised when the drag completes the reveal, and again when the final phase begins.</summary>
    public static event Action? EventOnEnd;

    /// <summary>Raised for every step of the drag.</summary>
    public static event Action? EventOnReveal;

    /// <summary>Whether this player gets a reveal at all.</summary>
    public static bool IsStencilArtAB { get; private set; }

    protected override void Wake()
    {
        IsStencilArtAB = !ABTestManager.Instance.TestingBossLevel;
        if (!IsStencilArtAB)
            return;

        GameManager.EventOnFinal += OnStencilEnd;
        GameManager.EventOnStencil += () => DragReader.EventOnPointerDown += OnPointerDown;
    }

    protected override void OnDestroyed() => EventOnEnd = EventOnReveal = null;

    protected virtual void OnPointerDown()
    {
        DragReader.EventOnDragCamSpace += OnInput;
        DragReader.EventOnPointerDown -= OnPointerDown;
    }

    protected abstract void UpdateStencil();

    protected void OnStencilEnd()
    {
        // A reveal that was skipped must not be started by a press on the result screen.
        DragReader.EventOnPointerDown -= OnPointerDown;
        DragReader.EventOnDragCamSpace -= OnInput;
        Wood.Instance.Rotator.Enabled = true;
        EventOnEnd?.Invoke();
    }

    private void OnInput(Vector2 delta)
    {
        EventOnReveal?.Invoke();
        angle = Math.Clamp(angle + sensivity * delta.X, StartAngle, maxAngle);
        UpdateStencil();
    }
}
