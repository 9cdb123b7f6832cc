namespace Spindle.Content;

/// <summary>Puts the tool in hand out of sight while the showcase is open, since the card would hide all of it but a sliver.</summary>
public sealed class ToolBehindTheShowcase : Component
{
    public required ToolPanel showcase;

    private readonly List<MeshRenderer> hidden = [];
    private SceneObject? hiddenTool;

    protected override void AfterUpdate()
    {
        var tool = showcase.IsOpen ? ClearOfTheTool.ToolAtTheLathe() : null;
        if (tool == hiddenTool)
            return;

        foreach (var part in hidden.Where(part => part.Exists()))
            part.Enabled = true;
        hidden.Clear();

        hiddenTool = tool;
        if (tool is null)
            return;

        hidden.AddRange(tool.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled));
        hidden.ForEach(part => part.Enabled = false);
    }
}
