namespace Tarnholt.Desktop;

/// <summary>Standard error for the running game, which may lead to a file on a full disk: a line lost there is only lost.</summary>
internal static class Terminal
{
    public static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ArgumentOutOfRangeException)
        {
            // Nowhere is left to tell of it.
        }
    }
}
