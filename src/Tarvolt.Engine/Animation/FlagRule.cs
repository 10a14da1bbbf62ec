namespace Tarvolt.Engine;

/// <summary>Plays a clip when a flag is raised. When it is lowered, another clip plays or the object goes back to rest.</summary>
public sealed record FlagRule(string Flag, string RaisedClip, string? LoweredClip = null);
