namespace Spindle.Economy;

/// <summary>What one workshop level changes in the room.</summary>
/// <param name="_RankName">The key of the rank that begins here; empty keeps the one before.</param>
/// <param name="_Distance">How far back the start menu's camera stands from here on; 0 leaves it where it is.</param>
public readonly record struct LevelProgress(SceneObject?[] _ToDisable, SceneObject?[] _ToEnable, string _RankName, float _Distance);
