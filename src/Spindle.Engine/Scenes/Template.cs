namespace Spindle.Engine;

/// <summary>Builds a fresh object tree and returns its root, or a component on its root. See <see cref="Scene.Spawn"/>.</summary>
public delegate T Template<out T>()
    where T : ISceneEntity;
