/*
 * Turns the words of the command line into the settings that Runner, PlaytestHost and Tester read.
 * Parse queues the words and hands them to Take one at a time; an option with a value asks for it
 * through a delegate that works on the same queue. The scenario's name is not checked here, since
 * Runner looks it up in the catalog.
 */
namespace Tarnholt.Playtest;

/// <summary>The command line of ./playtest.</summary>
public sealed record PlaytestOptions
{
    /// <summary>Passed to the process of each further launch: the file that holds the report so far.</summary>
    public const string ResumeOption = "--resume";

    /// <summary>
    /// Line breaks inside the joined text get no indent from the raw string, so each scenario's
    /// line brings its own two spaces. The names are padded to 14 characters to align the
    /// summaries.
    /// </summary>
    public static string Usage =>
        $"""
            Usage: ./playtest SCENARIO [--seed N] [--window] [--shots DIR] [--data-dir DIR] [--only NAMES] [--dev] [--log]

              --seed N        the random seed (1)
              --window        watch it in a window, in real time
              --shots DIR     save the scenario's pictures in DIR
              --data-dir DIR  play on the saves in DIR instead of a new game
              --only NAMES    just these parts of the scenario, with commas between
              --dev           a development build
              --log           print every log line, not only errors

            Scenarios:
            {string.Join('\n', Catalog.Of<Scenario>().Select(s => $"  {s.Key, -14}  {s.Value.Summary}"))}
            """;

    public string Scenario { get; private set; } = "";
    public int Seed { get; private set; } = 1;
    public bool Window { get; private set; }
    public string? Shots { get; private set; }
    public string? DataFolder { get; private set; }
    public List<string> Only { get; } = [];
    public bool Development { get; private set; }
    public bool PrintsLog { get; private set; }
    public string? Resume { get; private set; }
    public bool Help { get; private set; }

    public static PlaytestOptions Parse(IEnumerable<string> arguments)
    {
        var options = new PlaytestOptions();
        var rest = new Queue<string>(arguments);
        // The delegate runs only in the cases that call it, so a flag such as --window leaves the
        // next word for this loop.
        while (rest.TryDequeue(out var word))
            options.Take(word, () => Options.ValueOf(word, rest));
        return options;
    }

    private void Take(string word, Func<string> value)
    {
        switch (word)
        {
            case "--seed":
                Seed = int.TryParse(value(), out var seed)
                    ? seed
                    : throw new StartupException("Give --seed a whole number.");
                break;
            case "--window":
                Window = true;
                break;
            case "--shots":
                Shots = value();
                break;
            case "--data-dir":
                // The last --data-dir wins. Runner counts on that when it appends its own to the
                // arguments of a further launch.
                DataFolder = value();
                break;
            case "--only":
                // Repeated options add up: "--only scene --only crowd" equals "--only
                // scene,crowd". Names are not trimmed, and Tester.Wants compares them exactly.
                Only.AddRange(value().Split(','));
                break;
            case "--dev":
                Development = true;
                break;
            case "--log":
                PrintsLog = true;
                break;
            case "--help":
                Help = true;
                break;
            case ResumeOption:
                Resume = value();
                break;
            // Only the first word without a dash names the scenario; a second one falls through to
            // the error below.
            case [not '-', ..] when Scenario == "":
                Scenario = word;
                break;
            default:
                throw new StartupException($"Unknown option '{word}': ./playtest --help lists the options.");
        }
    }
}
