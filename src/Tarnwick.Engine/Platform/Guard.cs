namespace Tarnwick.Engine;

/// <summary>Calls game code so that an exception ends only that call and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
