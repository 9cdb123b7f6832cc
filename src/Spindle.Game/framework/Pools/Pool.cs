namespace Spindle.Framework;

/// <summary>Hands out copies of a template, returned ones first.</summary>
public class Pool<T> where T : Component
{
    public required Template<T> template;

    private readonly Stack<T> freeInstances = [];
    private Vector3? templateScale;

    /// <summary>The scale that a new copy has. Asked before any copy exists, it makes the first and keeps it for later.</summary>
    public Vector3 TemplateScale
    {
        get
        {
            if (templateScale is null)
            {
                var first = Create();
                first.Object.Active = false;
                freeInstances.Push(first);
            }

            return templateScale!.Value;
        }
    }

    public virtual T Get()
    {
        var instance = freeInstances.TryPop(out var free) ? free : Create();
        instance.Object.Active = true;
        return instance;
    }

    /// <summary>Takes the copy back as it is: hiding it is up to the caller.</summary>
    public virtual void Return(T instance) => freeInstances.Push(instance);

    private T Create()
    {
        var instance = Scene.Spawn(template);
        templateScale ??= instance.Transform.LocalScale;
        return instance;
    }
}
