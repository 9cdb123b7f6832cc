namespace Spindle.Workpiece;

/// <summary>Records the rings that were cut too deep and, while the damage is worth mending, offers a repair for a video.</summary>
public sealed class Redo : Singleton<Redo>
{
    private const string Placement = "reset_mfzs";
    private const string VideoType = "RVRedoShape";
    private const float FadeSeconds = 0.5f;
    private const float ShakeSeconds = 0.5f;
    private const float FullShake = 10;
    private const float ToolRetreatSeconds = 0.25f;
    private static readonly Vector3 SparklePosition = new(0, 0.5f, 0);

    public required Reference m_Reference;

    /// <summary>The offer opens above this percentage of spoiled rings.</summary>
    public required int m_MinimumError;

    /// <summary>At this percentage the piece is past mending.</summary>
    public required int m_MaximumError;

    /// <summary>Ten times the overcut that spoils a ring.</summary>
    public required float m_MinimumDepth;

    /// <summary>Neighbours that are mended along with a spoiled ring.</summary>
    public required int m_Margin;

    private readonly List<int> m_RedoPoints = [];
    private PerfectShapeController? m_PerfectShapeController;
    private bool m_CanUse = true;
    private Tween? fade;
    private Tween? shake;

    public void AddRedoPoint(int i, MeshDeform meshDef)
    {
        if (!m_CanUse || m_PerfectShapeController?.IsLoopsOverCutted(i, m_MinimumDepth) != true)
            return;

        var share = m_RedoPoints.Count * 100 / meshDef.Loops.Length;
        if (share < m_MaximumError && m_RedoPoints.BinarySearch(i) < 0)
            Record(Math.Max(0, i - m_Margin), Math.Min(meshDef.Loops.Length, i + m_Margin));

        var popup = m_Reference._CanvasGroup;
        if (m_MinimumError < share && share < m_MaximumError)
        {
            if (popup.Alpha == 0 && !popup.Interactable && OrmidaRelay.IsRewardedVideoAvailable(Placement))
                SetOffered(true);
        }
        else if (popup.Alpha == 1)
        {
            ClosePopup();
        }

        Shake(share);
    }

    /// <summary>Withdraws the offer for the rest of the level.</summary>
    public void ClosePopup()
    {
        WoodPart.OnDrop -= ClosePopup;
        m_CanUse = false;
        SetOffered(false);
    }

    public void RvCancel()
    {
        ClosePopup();
        RewardedFlow.Report("RVCancelled", VideoType);
    }

    protected override void Wake()
    {
        base.Wake();
        var popup = m_Reference._CanvasGroup;
        popup.Alpha = 0;
        popup.Interactable = popup.BlocksPointer = false;
        m_Reference._RedoButton.Clicked += () => RewardedFlow.Show(VideoType, Placement, OnVideoEnded);
        GameManager.EventOnSmooting += ClosePopup;
    }

    protected override void Start()
    {
        m_PerfectShapeController = PerfectShapeController.Instance;
        WoodPart.OnDrop += ClosePopup;
    }

    protected override void Update()
    {
        if (Keys.DeveloperPressed(Key.G))
            ClosePopup();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        WoodPart.OnDrop -= ClosePopup;
    }

    private void Record(int first, int end)
    {
        for (var ring = first; ring < end; ring++)
        {
            var place = m_RedoPoints.BinarySearch(ring);
            if (place < 0)
                m_RedoPoints.Insert(~place, ring);
        }
    }

    private void SetOffered(bool offered)
    {
        var popup = m_Reference._CanvasGroup;
        popup.Interactable = popup.BlocksPointer = offered;
        fade?.Kill();
        fade = popup.TweenAlpha(offered ? 1 : 0, FadeSeconds);
    }

    /// <summary>Every spoiled ring of every drag step comes here, so a running shake is left to run rather than made anew.</summary>
    private void Shake(int share)
    {
        if (shake is { IsActive: true })
            return;

        var strength = FullShake * Math.Clamp(share, m_MinimumError, m_MaximumError) / m_MaximumError;
        shake = m_Reference._RectTransform.ShakeAnchored(ShakeSeconds, strength);
    }

    private void OnVideoEnded(bool watched)
    {
        ClosePopup();
        if (!watched)
            return;

        // Back to where the tool started, off the wood and clear of the buttons below it.
        var tools = AvatarManagersControl.Instance.activeManager;
        tools.Avatar.Transform.TweenPositionZ(tools.StartPosition.Z, ToolRetreatSeconds).OnComplete(Repair);
    }

    private void Repair()
    {
        var sparkles = m_Reference._RepairParticles;
        sparkles.Transform.SetParent(null);
        sparkles.Transform.Position = SparklePosition;
        sparkles.Play();
        PerfectShapeController.Instance.RedoPointsList(m_RedoPoints, m_Margin);
    }

    /// <summary>The parts of the offer's popup.</summary>
    public sealed class Reference
    {
        public required UiButton _RedoButton;
        public required FadeGroup _CanvasGroup;
        public required ParticleEmitter _RepairParticles;
        public required UiRect _RectTransform;
    }
}
