/*
 * Activates the social service at once if it is already initialised, and otherwise initialises it
 * with Activate as the completion callback. Activate checks the state again, since completion does
 * not prove success.
 */
namespace Tarvolt.Game;

/// <summary>Starts the social network's service at login. Nothing waits for it.</summary>
public static class SocialStartUp
{
    public static void Begin() => Guarded.Call(() =>
    {
        if (Services.Social.IsInitialized) Activate();
        else Services.Social.Initialize(Activate, isGameShown => Time.Scale = isGameShown ? 1f : 0f);
    });

    static void Activate()
    {
        if (!Services.Social.IsInitialized)
        {
            Log.Warning("The social service could not be initialised.");
            return;
        }

        Services.Social.ActivateApp();
        Log.Info("The social service is ready.");
    }
}
