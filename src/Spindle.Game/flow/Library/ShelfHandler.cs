/*
 * Wake spawns one slot under each anchor, and FillShelf clears those slots and hands them records
 * in the same order, so Wake must have run before the first fill.
 */
namespace Spindle.Flow;

/// <summary>One shelf of the showroom, with a slot at each of its anchors.</summary>
public sealed class ShelfHandler : Component
{
    public required Template<ShelfStep> StepTemplate;
    public required List<Transform> Elements;

    private readonly List<ShelfStep> _steps = [];

    public int ElementsCount => Elements.Count;

    public void FillShelf(List<ShapeSavingManager.ShapeBackup> backups)
    {
        foreach (var step in _steps)
            step.Clear();

        // Pairing stops at the shorter list: 2 records on 4 slots set up the first 2.
        foreach (var (step, backup) in _steps.Zip(backups))
            step.SetupFromBackup(backup);
    }

    protected override void Wake()
    {
        foreach (var anchor in Elements)
            _steps.Add(Scene.Spawn(StepTemplate, anchor));
    }
}
