namespace Podyom.Engine;

/// <summary>
/// Sits on the root of a scene. Every button press in that scene runs through it, so that a command that fails is
/// caught and reported by the host instead of ending the process.
/// </summary>
public sealed class CommandGuard : Component
{
    public CommandGuard() => Run = static action => action();

    public Action<Action> Run { get; set; }
}
