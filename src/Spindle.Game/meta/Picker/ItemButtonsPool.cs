namespace Spindle.Meta;

/// <summary>Buttons of the plain tool picker, handed out in batches.</summary>
public sealed class ItemButtonsPool : BatchPool<ItemPanelButton>;
