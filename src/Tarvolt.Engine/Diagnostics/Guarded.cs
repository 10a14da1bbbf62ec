namespace Tarvolt.Engine;

/// <summary>Calls into game code so that an exception is logged with its stack and the frame goes on.</summary>
public static class Guarded
{
    public static void Call(Action? action) => Call(static callback => callback?.Invoke(), action);

    /// <summary>With a static lambda and its argument passed here, the call allocates nothing.</summary>
    public static void Call<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
