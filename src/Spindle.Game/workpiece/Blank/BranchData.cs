namespace Spindle.Workpiece;

/// <summary>The twigs that a blank can grow.</summary>
public sealed class BranchData
{
    public required List<BranchProbability> templates;
    public BranchEjectData branchEjectData;
    public int minCount;
    public int maxCount;
    public float minSize;
    public float maxSize;
    public Vector2 randomXAngle;
    public Vector2 randomYAngle;

    public int GetRandomCount() => Rng.Range(minCount, maxCount);

    public float GetRandomSize() => Rng.Range(minSize, maxSize);

    public float GetRandomXAngle() => Rng.Range(randomXAngle.X, randomXAngle.Y);

    public float GetRandomYAngle() => Rng.Range(randomYAngle.X, randomYAngle.Y);

    /// <summary>Picks a model by its chance; chances that add up to under 100 leave room for none.</summary>
    public Template<Branch>? GetRandomBranch()
    {
        var roll = Rng.Range(0f, 100f);
        foreach (var (template, probability) in templates)
        {
            if (probability > roll)
                return template;
            roll -= probability;
        }

        return null;
    }
}
