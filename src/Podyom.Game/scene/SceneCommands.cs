using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// Binds scene buttons to the controller's commands. The argument is stored as decimal text, as the scene stores
/// it, and parsed when the button is pressed: text that is no number gives 0. A command that fails ends inside the
/// press, where the scene's command guard reports it by the command's name and argument.
/// </summary>
public static class SceneCommands
{
    public static void Bind(Button button, Action<string> command, int index) =>
        Bind(button, command, index.ToString(CultureInfo.InvariantCulture));

    public static void Bind(Button button, Action<string> command, string argument) =>
        button.AddListener(new BoundCommand(command.Method.Name, argument, () => command(argument)).Invoke);

    public static void Bind(Button button, Action<int> command, string argument) =>
        button.AddListener(new BoundCommand(command.Method.Name, argument, () => command(CommandArgument.ToIndex(argument))).Invoke);

    public static void Bind(Button button, Action command) =>
        button.AddListener(new BoundCommand(command.Method.Name, null, command).Invoke);
}
