namespace Tarvolt.Game;

/// <summary>
/// A service platform that depends on nothing, and so is always there. It answers at once, so that the services are
/// ready for the first screen's report.
/// </summary>
public sealed class LocalPlatform : IServicePlatform
{
    public string AppName => "Local services";

    public void CheckDependencies(Action<string?> onAnswer) => onAnswer(null);
}
