namespace Spindle.Engine;

/// <summary>Fades a tree of widgets as one, and switches its input.</summary>
public sealed class FadeGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls below still catch the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the whole tree.</summary>
    public bool BlocksPointer { get; set; } = true;

    public override bool LetsPointerThrough => !BlocksPointer;
}
