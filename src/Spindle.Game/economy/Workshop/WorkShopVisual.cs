/*
 * Turns a workshop level into a change of the room. WorkShopIncrementalManager raises
 * E_OnSetLevel, and SetLevel swaps pieces, keeps the rank and moves the camera as that level's
 * LevelProgress says. Entries hold only differences, so the room is right only after the levels
 * have been applied in rising order from 0. Instant calls rebuild it silently; the others dissolve
 * pieces and tell listeners through EventOnLevelSet.
 */
namespace Spindle.Economy;

/// <summary>The room. With each workshop level some of its pieces dissolve and better ones take their place.</summary>
public sealed class WorkShopVisual : Singleton<WorkShopVisual>
{
    /// <summary>The shader property that runs from 0, whole, to 1, gone.</summary>
    public const string DissolveValue = "_DissolveValue";

    /// <summary>One for each level, from level 0.</summary>
    public required LevelProgress[] m_LevelProgresses;

    public float m_DissolveDuration = 1;
    public required float m_FlashDuration;

    private string m_RankName = "";

    /// <summary>An upgrade has begun to show.</summary>
    public event Action<RVWorkShop>? EventOnLevelSet;

    public int MaxLevel => m_LevelProgresses.Length;

    /// <summary>The key of the current rank's name.</summary>
    public string RankName => m_RankName;

    public void SetLevel(int i, bool instant, RVWorkShop rv)
    {
        var level = m_LevelProgresses[i];
        Switch(level._ToDisable, show: false, instant, "no obj disable" + i);
        Switch(level._ToEnable, show: true, instant, "no obj enable" + i);

        if (level._RankName != "")
            m_RankName = level._RankName;

        if (level._Distance > 0)
            StepBack(level._Distance, instant);

        if (instant)
            return;

        // With a step of 10, level 10 flashes and level 9 does not. Level 0 would match too, but
        // the manager's rebuild reaches it only with instant set.
        if (i % WorkShopIncrementalManager.c_WORKSHOP_LEVEL_STEP == 0)
            WhiteFlash.Instance.Flash(m_FlashDuration);

        EventOnLevelSet?.Invoke(rv);
    }

    protected override void Wake()
    {
        base.Wake();
        WorkShopIncrementalManager.E_OnSetLevel += SetLevel;
    }

    protected override void OnDestroyed()
    {
        WorkShopIncrementalManager.E_OnSetLevel -= SetLevel;
        EventOnLevelSet = null;
    }

    private void Switch(SceneObject?[] pieces, bool show, bool instant, string errorWhenMissing)
    {
        foreach (var piece in pieces)
        {
            if (!piece.Exists())
                Log.Error(errorWhenMissing);
            else if (!instant && piece.Get<MeshRenderer>() is { } renderer)
                Dissolve(renderer, show);
            else
                piece.Active = show;
        }
    }

    private void Dissolve(MeshRenderer renderer, bool show)
    {
        // Finishes an earlier dissolve first, so that its callback cannot switch the piece off
        // after this one has begun to show it.
        Tween.CompleteAll(renderer);
        var material = renderer.OwnMaterial;
        var (from, to) = show ? (1f, 0f) : (0f, 1f);
        material.SetFloat(DissolveValue, from);
        // A piece to be shown must be active before it fades in; one to be hidden keeps its state
        // until the tween ends.
        renderer.Object.Active |= show;

        Tween.To(from, to, m_DissolveDuration, value => material.SetFloat(DissolveValue, value), renderer)
            .OnComplete(() => renderer.Object.Active = show);
    }

    private void StepBack(float distance, bool instant)
    {
        var camera = VirtualCamerasManager.Instance.StartMenuCameraIncrementalAbTest.Transform;
        if (instant)
        {
            camera.SetLocalZ(-distance);
            return;
        }

        // An instant move needs no tween; here an older one would compete for the same position.
        Tween.KillAll(camera);
        camera.TweenLocalPositionZ(-distance, m_DissolveDuration);
    }
}
