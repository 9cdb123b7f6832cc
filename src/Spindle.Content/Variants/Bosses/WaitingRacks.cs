namespace Spindle.Content;

/// <summary>Sets out a rack for each blank that a boss order leaves waiting, and none in any other level.</summary>
public sealed class WaitingRacks : Component
{
    public required SceneObject[] racks;

    protected override void Wake() => BossLevelManager.OnBossLevelInitialized += SetOut;

    private void SetOut(BossLevelData level)
    {
        for (var i = 0; i < racks.Length; i++)
            racks[i].Active = i < level.Sprites.Count - 1;
    }
}
