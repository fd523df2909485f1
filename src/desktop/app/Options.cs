/*
 * Turns the command line into an immutable record. Parse takes arguments off a queue, and ValueOf
 * takes an option's value off the same queue, so a value is never read again as an option.
 */
namespace Tarnholt.Desktop;

/// <summary>The program's command line.</summary>
public sealed record Options(bool Help, bool Development, string? DataFolder)
{
    public const string Usage = """
        Usage: ./play [--dev] [--data-dir DIR] [--help]

          --dev           a development build: cheat panel and full logs
          --data-dir DIR  keep saves and logs in DIR instead of your data folder
          --help          show this text

        Drag with the left mouse button to move. Closing the window saves the game.
        """;

    /// <summary>
    /// Reads to the end even after --help, so an unknown option beside it still throws. Of two
    /// --data-dir options the last wins. In "--data-dir --dev" the value is refused, since it
    /// starts with two dashes.
    /// </summary>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options(false, false, null);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--help" => options with { Help = true },
                "--dev" => options with { Development = true },
                "--data-dir" => options with { DataFolder = ValueOf(option, rest) },
                _ => throw new StartupException($"Unknown option '{option}': ./play --help lists the options."),
            };
        }
        return options;
    }

    /// <summary>Takes the value that must follow an option.</summary>
    public static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--")
            ? value
            : throw new StartupException($"Give a value after {option}: --help lists the options.");
}
