/*
 * Runs a playtest from the command line and returns 0 for success or help, 1 for a failed report
 * and 2 for a refused start.
 */
using Tarnholt.Playtest;

try
{
    var options = PlaytestOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(PlaytestOptions.Usage);
        return 0;
    }
    var report = Runner.Run(options, args);
    return report.Ok ? 0 : 1;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 2;
}
