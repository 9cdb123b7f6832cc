namespace Spindle.Engine;

/// <summary>A component that takes messages from outside the game, addressed to its object by name.</summary>
public interface IMessageReceiver
{
    void Receive(string method, string argument);
}
