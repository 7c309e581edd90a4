using System.Globalization;
using System.Reflection;

namespace VelvetChair.Game.Story;

/// <summary>The commands that scripts may give, and the reading of their arguments.</summary>
public sealed class CommandTable
{
    private readonly Dictionary<string, Delegate> _commands = [];

    /// <summary>A command's name, then its arguments. Blanks and commas both separate.</summary>
    public static string[] Split(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    public void Add(string name, Delegate implementation) => _commands.Add(name, implementation);

    /// <summary>Runs a command. An unknown one is passed over in silence; one with bad arguments is logged.</summary>
    public bool TryRun(string text)
    {
        if (Split(text) is not [var name, .. var pieces] || !_commands.TryGetValue(name, out var command))
            return false;
        if (ReadArguments(command.Method, pieces, out var arguments) is { } fault)
        {
            Log.Error($"Can't run command {name}: {fault}");
            return false;
        }

        command.DynamicInvoke(arguments);
        return true;
    }

    /// <summary>Why a command would not run, or null if it would.</summary>
    public string? FindFault(string text) =>
        Split(text) is [var name, .. var pieces] && _commands.TryGetValue(name, out var command)
            ? ReadArguments(command.Method, pieces, out _)
            : $"there is no command '{text}'";

    private static string? ReadArguments(MethodInfo method, string[] pieces, out object[] arguments)
    {
        var parameters = method.GetParameters();
        arguments = new object[parameters.Length];
        if (pieces.Length < parameters.Length)
        {
            var verb = pieces.Length == 1 ? "was" : "were";
            return $"{method.Name} requires {parameters.Length} parameters, but {pieces.Length} {verb} provided.";
        }

        foreach (var (index, parameter) in parameters.Index())
        {
            try
            {
                arguments[index] = Convert.ChangeType(pieces[index], parameter.ParameterType, CultureInfo.InvariantCulture);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
            {
                return $"can't convert parameter {index + 1} (\"{pieces[index]}\") "
                    + $"to parameter {parameter.Name} ({parameter.ParameterType}): {exception.Message}";
            }
        }

        return null;
    }
}
