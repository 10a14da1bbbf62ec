namespace Tarvolt.Game;

/// <summary>The platform that carries analytics, push messages and the remote switches.</summary>
public interface IServicePlatform
{
    string AppName { get; }

    /// <summary>Answers later, on the main thread: null when all is well, or else what is wrong.</summary>
    void CheckDependencies(Action<string?> onAnswer);
}
