namespace Tarvolt.Game;

/// <summary>
/// Keeps a profile that is played under table overrides as the built-in tables have it on the disk. The login is first
/// made with the built-in tables and saved as usual; then the same sections are fitted to the overrides in memory only;
/// from then on a save writes the stored section with only the player's changes since that fitting carried over.
/// </summary>
sealed class OverrideFitting
{
    enum Stage { BuiltInLogin, Fitting, Playing }

    readonly Dictionary<string, string> _stored;
    readonly Dictionary<string, string> _fitted = [];
    Stage _stage = Stage.BuiltInLogin;

    /// <param name="stored">Each section's text as read, by its identifier.</param>
    public OverrideFitting(IReadOnlyDictionary<string, string> stored) => _stored = new(stored);

    /// <summary>Each section as the built-in login left it, to be fitted to the overrides.</summary>
    public IReadOnlyDictionary<string, string> BeginFitting()
    {
        _stage = Stage.Fitting;
        return _stored;
    }

    public void EndFitting() => _stage = Stage.Playing;

    /// <summary>What to write for a save of <paramref name="text"/>, or null when nothing is.</summary>
    public string? ToWrite(string identifier, string text)
    {
        switch (_stage)
        {
            case Stage.BuiltInLogin:
                return _stored[identifier] = text;
            case Stage.Fitting:
                _fitted[identifier] = text;
                return null;
            default:
                var stored = _stored.GetValueOrDefault(identifier, "");
                return SectionMerge.ApplyChanges(since: _fitted.GetValueOrDefault(identifier, stored), now: text, onto: stored);
        }
    }
}
