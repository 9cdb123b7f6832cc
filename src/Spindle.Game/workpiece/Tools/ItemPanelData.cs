namespace Spindle.Workpiece;

/// <summary>What the picker needs to show one kind of tool: the owned ones and the index of the chosen one.</summary>
public readonly record struct ItemPanelData(string header, Avatar[] itemsArray, int activeIndex, EAvatarType type);
