namespace Qz.Extend;

/// <summary>A plain singleton's start-up, run right after it is constructed.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}
