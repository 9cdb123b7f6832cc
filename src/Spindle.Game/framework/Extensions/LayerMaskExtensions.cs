namespace Spindle.Framework;

/// <summary>Asks whether a layer, or a scene object's layer, is one of a set.</summary>
public static class LayerMaskExtensions
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Has((Layer)layer);

    public static bool InMask(this SceneObject sceneObject, LayerMask mask) => mask.Has(sceneObject.Layer);
}
