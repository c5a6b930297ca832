namespace Podyom.Game;

/// <summary>A command bound to a button, with the name and argument that a failure report gives.</summary>
public sealed class BoundCommand(string name, string? argument, Action run)
{
    public string Description { get; } = argument == null ? name + "()" : $"{name}(\"{argument}\")";

    public void Invoke() => run();
}
