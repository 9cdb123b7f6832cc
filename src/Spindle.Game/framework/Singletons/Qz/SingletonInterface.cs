namespace Qz.Extend;

/// <summary>A channel manager's own start-up, run once its platform half is bound.</summary>
public interface SingletonInterface<T>
{
    void init();
}
