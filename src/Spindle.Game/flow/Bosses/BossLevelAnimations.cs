namespace Spindle.Flow;

/// <summary>Lines up a boss level's blanks, brings each to the lathe in turn, and flies the pieces into their dock.</summary>
public sealed class BossLevelAnimations : Component
{
    /// <summary>The layer of a waiting blank.</summary>
    public const string DefaultLayerName = "Default";

    /// <summary>The layer of the blank on the lathe, which is all that the silhouette camera sees.</summary>
    public const string WoodLayerName = "Mesh";

    private const float SwapSeconds = 0.4f;
    private const float TurnSeconds = 0.5f;
    private static readonly Vector3 FullSize = new(1, 1.5f, 1);

    public float FinalAnimInitialMoveDuration = 0.5f;
    public float FinalAnimWaitDuration = 0.2f;
    public float FinalAnimEndDuration = 0.5f;
    public required List<Transform> WaitingPositions;

    /// <summary>Where the pieces gather before they dock.</summary>
    public required List<Transform> FinalPositions;
    public Vector3 PaintingOffset;
    public required Transform FinalDockParent;

    private BossLevelDocker _finalDocker = null!;
    private readonly List<Wood> _woods = [];
    private TweenSequence? _seq;

    protected override void Wake()
    {
        if (ABTestManager.Instance.TestingBossLevel)
            BossLevelManager.OnBossLevelInitialized += InitBossLevel;
        else
            Object.Active = false;
    }

    protected override void OnDestroyed() => _seq?.Kill();

    private static void SetLayer(Wood wood, string layer) => wood.Object.SetLayerRecursively(Enum.Parse<Layer>(layer));

    /// <summary>A copy that only looks like the piece: were its <see cref="Wood"/> to wake, it would lose its paint.</summary>
    private static Transform CopyOf(Wood wood)
    {
        wood.Object.Active = false;
        var copy = Scene.Clone(wood.Object, wood.Transform.Parent);
        copy.Require<Wood>().DestroyNow();
        wood.Object.Active = copy.Active = true;
        return copy.Transform;
    }

    private void InitBossLevel(BossLevelData config)
    {
        BossLevelManager.OnBossNextStep += SwapWoods;
        GameManager.EventOnFinal += MoveFinalForms;
        _finalDocker = Scene.Spawn(config.Dock, FinalDockParent);
        _finalDocker.Object.Active = false;

        _woods.Add(Wood.Instance);
        for (var index = 1; index < config.Sprites.Count; index++)
            CreateNewWood(Wood.Instance, index);
    }

    private void CreateNewWood(Wood defaultWood, int index)
    {
        var wood = Scene.Clone(defaultWood, defaultWood.Transform.Parent);
        _woods.Add(wood);

        var place = WaitingPositions[Math.Min(index, WaitingPositions.Count) - 1];
        wood.Transform.Position = place.Position;
        wood.Transform.LocalScale = place.LocalScale;
        wood.ReplaceTexture(new Texture(1, 1));
        SetLayer(wood, DefaultLayerName);
    }

    private void SwapWoods(int currentStep)
    {
        var current = _woods[currentStep];
        var next = _woods[(currentStep + 1) % _woods.Count];
        var isPainting = GameManager.Instance.State == GameState.PAINTING;
        if (isPainting && current.RenderTextureTo2D() is { } canvas && current != _woods[^1])
            next.ReplaceTexture(canvas);

        SetLayer(current, DefaultLayerName);
        SetLayer(next, WoodLayerName);

        // Every blank takes the place of the one before it, which brings the next to the lathe. They move on the clock
        // of the step itself: behind an ad or the quit panel, a piece would otherwise be scored before it had arrived.
        for (var i = 0; i < _woods.Count; i++)
        {
            var wood = _woods[i];
            var ahead = _woods[(i + _woods.Count - 1) % _woods.Count].Transform;
            var offset = isPainting && i == 0 && currentStep <= 1 ? PaintingOffset : Vector3.Zero;
            wood.Transform.TweenPosition(ahead.Position + offset, SwapSeconds).Unscaled();
            wood.Transform.TweenScale(ahead.LocalScale, SwapSeconds).Unscaled();
            wood.MeshCollider?.Enabled = wood == next;
        }

        if (next.Transform.Rotation != current.Transform.Rotation)
            next.Transform.TweenRotation(current.Transform.Rotation, TurnSeconds).Unscaled();
        WoodManager.Instance.SetWood(next);
    }

    private void MoveFinalForms()
    {
        _finalDocker.Object.Active = true;
        _seq = Tween.Sequence(this);
        foreach (var (wood, place) in _woods.Zip(FinalPositions))
        {
            Gather(_seq, wood.Transform, place);
            _seq.Insert(0, wood.Transform.TweenScale(FullSize, FinalAnimInitialMoveDuration));
            wood.MeshCollider?.Destroy();
            wood.Rotator.Enabled = false;
            wood.Rotator.Transform.LocalRotation = Quaternion.Identity;
        }

        for (var i = 0; i < Math.Min(_woods.Count, _finalDocker.Docks.Length); i++)
        {
            var entryPoints = _finalDocker.Docks[i].EntryPoints;
            _woods[i].Enabled = false;
            AppendCopyTransformToSequence(_seq, _woods[i].Transform, entryPoints[0]);
            foreach (var entryPoint in entryPoints.Skip(1))
            {
                var copy = CopyOf(_woods[i]);
                if (i < FinalPositions.Count)
                    Gather(_seq, copy, FinalPositions[i]);
                AppendCopyTransformToSequence(_seq, copy, entryPoint);
            }
        }

        _seq.AppendCallback(() => WoodManager.Instance.Rotator?.Enabled = true);
    }

    private void Gather(TweenSequence sequence, Transform piece, Transform place) =>
        sequence.Insert(0, piece.TweenPosition(place.Position, FinalAnimInitialMoveDuration));

    private void AppendCopyTransformToSequence(TweenSequence sequence, Transform piece, Transform target)
    {
        var delay = FinalAnimInitialMoveDuration + FinalAnimWaitDuration;
        sequence.Insert(delay, piece.TweenPosition(target.Position, FinalAnimEndDuration).Eased(Easing.InBack));
        sequence.Insert(delay, piece.TweenScale(target.LocalScale, FinalAnimEndDuration));
        sequence.Insert(delay, piece.TweenRotation(target.Rotation, FinalAnimEndDuration));
    }
}
