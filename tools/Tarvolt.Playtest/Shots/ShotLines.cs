namespace Tarvolt.Playtest;

sealed record ScriptError(string Script, string Error);

/// <param name="Draws">What the renderer was given for the picture.</param>
sealed record ShotTaken(string File, int Draws, int Triangles);
