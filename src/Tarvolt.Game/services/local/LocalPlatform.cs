namespace Tarvolt.Game;

/// <summary>A service platform that depends on nothing, and so is always there.</summary>
public sealed class LocalPlatform : IServicePlatform
{
    public string AppName => "Local services";

    public void CheckDependencies(Action<string?> onAnswer) => Timers.After(0f, () => onAnswer(null));
}
