/*
 * Makes formatting independent of the user's culture, then prints the help or plays; a
 * StartupException becomes one line and exit code 1.
 */
using System.Globalization;
using Tarnholt.Content;
using Tarnholt.Desktop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }
    DesktopHost.Play(options, GameContent.Install);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
