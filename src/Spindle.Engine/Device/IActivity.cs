namespace Spindle.Engine;

/// <summary>Code outside the game that is called by method name, and answers later through <see cref="Scene.Deliver"/>.</summary>
public interface IActivity
{
    object? Call(string method, params object[] arguments);
}
