/*
 * Runs the spraying from press to release. A press starts the StartPaint warm-up, which sets
 * IsPainting; while that and m_CanPaint hold, Update stamps colour at the cursor through texPaint
 * and moves the brush, and a release ends both the warm-up and the painting. BlockPainting and
 * OnRegionOpened close and open m_CanPaint. SetBrush and SelectBrush swap the model, stamp, spray
 * and mover together, and OnColorChanged tints them. Models are spawned on first need, in
 * catalogue order, so one index serves both lists.
 */
namespace Spindle.Painting;

/// <summary>Sprays the chosen colour onto the piece under the pointer, and dresses and steers the brush that does it.</summary>
public sealed class Painter : Component
{
    private const float SprayShapeSpeed = 400;
    private const float MissDistance = 3;

    public required PaintCursor cursor;

    /// <summary>The stamp entity; its first child carries the stamp's sprite.</summary>
    public required Template<SceneObject> brushEntityTemplate;
    public required TexturePainter texPaint;
    public required BrushDatas brushDatas;

    /// <summary>The warm-up before a press sprays. It lasts the square of this, in seconds.</summary>
    public float paintDelay = 1;

    /// <summary>Which channel of a brush's <see cref="ColorMask"/> shows the paint colour.</summary>
    public int mainColorId;
    /// <summary>
    /// This is added to the saturation, in spite of its name: 0.3 becomes 0.8 on the model.
    /// </summary>
    public float saturationSub = 0.5f;

    private readonly List<Brush> brushModels = [];
    private Brush? brushActive;
    private ParticleEmitter? sprayParticles;
    private SpriteRenderer? brush;
    private BrushMovementDatas? m_MovementDatas;
    private Transform m_Mesh = null!;
    private float distance = 2;
    private Color color;
    private int brushSelected;
    private float spraySize = 1;
    /// <summary>
    /// Kept apart from IsPainting, so that a press held through a block goes on painting when the
    /// block ends.
    /// </summary>
    private bool m_CanPaint;
    private Routine? startPaint;
    private Action? OnStartPaint;
    private Action? OnEndPaint;

    /// <summary>Raised in every frame in which paint lands.</summary>
    public static event Action? EventOnPaint;

    public PaintCursor Cursor => cursor;

    public BrushDatas BrushDatas => brushDatas;

    public int BrushSelected => brushSelected;

    public float Distance => distance;

    public Transform LogTransform => m_Mesh;

    public bool HasPaint { get; private set; }

    /// <summary>
    /// The callback runs on every assignment, even of the same value, so a release during the
    /// warm-up still calls OnEndPaint.
    /// </summary>
    public bool IsPainting
    {
        get;
        set
        {
            field = value;
            (value ? OnStartPaint : OnEndPaint)?.Invoke();
        }
    }

    public float SpraySize
    {
        get => spraySize;
        set
        {
            // Scaling by the ratio replaces the old size: going from 1 to 0.5 halves the stamp,
            // and going back to 1 doubles it. The size must not be 0, as the next change divides
            // by it.
            Stamp.Transform.LocalScale *= value / spraySize;
            spraySize = value;
        }
    }

    /// <summary>
    /// Spawned on first use, so SpraySize can be set from another component's Wake, as
    /// ImprovedSprayPaintAB does, even before this one has run.
    /// </summary>
    private SpriteRenderer Stamp => brush ??= Scene.Spawn(brushEntityTemplate).Transform.Children[0].Object.Require<SpriteRenderer>();

    private SceneObject StampEntity => Stamp.Transform.Parent!.Object;

    private Transform ModelHolder => Transform.Children[0];

    public bool IsBrushUnlocked(int i) => Models()[i].IsUnlocked;

    /// <summary>Takes up a brush, after a video when it is locked.</summary>
    /// <param name="onSettled">Called once it is known which brush is in hand, be it the new one or the old.</param>
    public void SetBrush(int i, Action? onSettled = null)
    {
        // The call to Models also fills brushModels, which the code below indexes directly.
        if (i >= Models().Count)
            return;

        var entry = brushDatas.m_BrushModels[i];
        if (!entry._WithRV || brushModels[i].IsUnlocked)
        {
            SelectBrush(i);
            onSettled?.Invoke();
            return;
        }

        OrmidaRelay.ShowRewardedVideo(watched =>
        {
            if (watched)
            {
                SelectBrush(i);
                // A _UniqueUse brush is unlocked in memory only, so it is locked again once the
                // models are spawned anew.
                brushModels[i].IsUnlocked = true;
                if (!entry._UniqueUse)
                    Preferences.SetInt(entry.GetSaveId(), 1);
            }

            onSettled?.Invoke();
        }, "");
    }

    public void UpdatePosition(Vector3 point)
    {
        if (m_MovementDatas is null)
            Log.Error("Movement data can't be NULL");
        else
            m_MovementDatas.Move(point);
    }

    public void OnColorChanged(Color c)
    {
        // The mist and the stamp share one opacity, which each brush brings with its spray.
        color = c.WithAlpha(sprayParticles?.StartColor.A ?? c.A);
        sprayParticles?.StartColor = color;
        if (brushActive is null)
            return;

        var (hue, saturation, value) = c.ToHsv();
        brushActive._ColorMask?.SetColor(mainColorId, Color.FromHsv(hue, saturation + saturationSub, value));
        brushActive._AnimChangeColor?.Play();
        brushActive._SkinnedMeshRenderer?.OwnMaterial.SetColor("_ColorTexture2", color);
    }

    protected override void Wake()
    {
        m_Mesh = Wood.Instance.MeshTr;
        WoodManager.OnWoodChanged += wood => m_Mesh = wood.MeshTr;
        OnStartPaint = texPaint.OnStartPaint;
        OnEndPaint = texPaint.OnEndPaint;

        DragReader.EventOnPointerDown += OnPointerDown;
        DragReader.EventOnPointerUp += OnPointerUp;
        DragReader.EventOnDragScreenSpace += OnDrag;
        ItemPanel_RK.EventOnColorButtonClicked += OnColorChanged;
        // Seeds the colour, since the event only reports later choices.
        OnColorChanged(ItemPanel_RK.Instance.ActiveColor);
        cursor.Object.Active = true;

        WoodVisual.OnTresholdStepReached += OnRegionOpened;
        StencilTextureManager.EventOnNextStepClicked += BlockPainting;
        m_CanPaint = true;
    }

    protected override void Update()
    {
        if (!IsPainting || !m_CanPaint)
        {
            // The canvas camera may be on, and would go on drawing the stamp where it last lay.
            StampEntity.Active = false;
            BlendshapeBrush(false);
            return;
        }

        // Opacity follows the frame time, so the paint laid per second depends less on the frame
        // rate: a frame of half a stamp interval lays half the opacity, and one longer than an
        // interval is capped at the full opacity.
        Stamp.Color = color.WithAlpha(color.A * Math.Min(1, Time.Delta * TexturePainter.StampsPerSecond));
        var landed = texPaint.Paint(StampEntity, cursor.ScreenPosition, out var point);
        BlendshapeBrush(landed);
        if (landed)
        {
            HasPaint = true;
            EventOnPaint?.Invoke();
            UpdatePosition(point);
            sprayParticles?.Play();
        }
        else
        {
            // Off the piece the brush still follows the pointer, at a fixed depth from the camera.
            UpdatePosition(Helper.MainCamera.ScreenToWorld(new Vector3(Pointer.Position, MissDistance)));
            sprayParticles?.Stop();
        }
    }

    protected override void OnDisabled() => cursor.Object.Active = false;

    protected override void OnDestroyed()
    {
        EventOnPaint = null;
        // The mover comes from the brush catalogue and its handlers sit on DragReader's events, so
        // they could outlive this component.
        m_MovementDatas?.ResetMover();
        WoodVisual.OnTresholdStepReached -= OnRegionOpened;
    }

    /// <summary>Nothing may look as if it painted while the paper moves, since what it laid would vanish with the sweep.</summary>
    private void BlockPainting()
    {
        m_CanPaint = false;
        cursor.Fill = 0;
        sprayParticles?.Stop();
    }

    private void OnRegionOpened(bool reached)
    {
        if (!reached)
            return;

        // A press that is still painting has passed its warm-up, so its ring goes straight to
        // full.
        m_CanPaint = true;
        if (IsPainting)
            cursor.Fill = 1;
    }

    private void OnPointerDown()
    {
        if (!Object.ActiveInScene)
            return;

        startPaint = Run(StartPaint(paintDelay));
        cursor.Move();
    }

    private IEnumerator<Wait> StartPaint(float delay)
    {
        // The ring stays empty while the paper moves, so that it never shows a spray that is held back.
        if (delay == 0)
        {
            cursor.Fill = m_CanPaint ? 1 : 0;
            yield return Wait.NextFrame;
        }

        // The timer gains 1 / delay per second and runs until it passes delay: with 0.5 it climbs
        // at 2 per second and is done after about 0.25 s. A delay of 0 skips the loop and so the
        // division.
        for (var timer = 0f; delay != 0 && timer <= delay;)
        {
            timer += Time.Delta / delay;
            cursor.Fill = m_CanPaint ? Maths.Saturate(timer / delay) : 0;
            yield return Wait.NextFrame;
        }

        IsPainting = true;
    }

    private void OnPointerUp()
    {
        IsPainting = false;
        // Without this, a release before the warm-up ends would still be followed by painting.
        startPaint?.Stop();
        cursor.Fill = 0;
    }

    private void OnDrag(Vector2 delta)
    {
        if (!Object.ActiveInScene)
            return;

        if (m_CanPaint)
            cursor.Move();
        // While spraying, Update moves the brush; here it is led over the piece beforehand.
        if (!IsPainting && texPaint.HitTestUVPosition(cursor.ScreenPosition, out _, out var point))
            UpdatePosition(point);
    }

    private void BlendshapeBrush(bool active)
    {
        if (brushActive?._SkinnedMeshRenderer is not { } mesh)
            return;

        var change = Time.Delta * (active ? SprayShapeSpeed : -SprayShapeSpeed);
        mesh.MorphWeight = Math.Clamp(mesh.MorphWeight + change, 0, MeshRenderer.FullMorph);
    }

    private List<Brush> Models()
    {
        if (brushModels.Count > 0)
            return brushModels;

        foreach (var entry in brushDatas.m_BrushModels)
        {
            var model = Scene.Spawn(entry._BrushTemplate, ModelHolder);
            model.IsUnlocked = !entry._WithRV || Preferences.GetInt(entry.GetSaveId(), 0) != 0;
            model.Object.Active = false;
            brushModels.Add(model);
        }

        brushActive = brushModels.FirstOrDefault();
        return brushModels;
    }

    private void SelectBrush(int i)
    {
        var entry = brushDatas.m_BrushModels[i];
        brushSelected = i;
        // Without this the old mover's pointer handlers would go on running beside the new one's.
        m_MovementDatas?.ResetMover();
        m_MovementDatas = entry._BrushMovementDatas;
        m_MovementDatas.InitMover();

        ModelHolder.LocalPosition = entry._BrushPositionOffset;
        ModelHolder.LocalEulerAngles = entry._BrushRotationOffset;
        // The mover reads this back through Painter.Distance when it places the hand.
        distance = m_MovementDatas.Distance;
        Stamp.Sprite = entry._Sprite;
        Stamp.Transform.LocalScale = entry._Scale;

        brushActive?.Object.Active = false;
        brushActive = brushModels[i];
        brushActive.Object.Active = true;
        // The spray and the active model have to be set before OnColorChanged, which takes the
        // opacity from the one and tints the other.
        sprayParticles = brushActive._ParticlesSystem;
        OnColorChanged(color);
    }
}
