namespace Spindle.Engine;

/// <summary>Something that lives and dies with a scene object: the object itself, its transform or a component.</summary>
public interface ISceneEntity
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}
