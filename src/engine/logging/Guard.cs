namespace Quorvane.Engine;

/// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(static call => call?.Invoke(), callback);

    public static void Run<T>(Action<T> callback, T argument) =>
        Run(static (call, value) => call(value), callback, argument);

    public static void Run<T1, T2>(Action<T1, T2> callback, T1 first, T2 second)
    {
        try
        {
            callback(first, second);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
