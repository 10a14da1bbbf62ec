namespace Tarvolt.Engine;

/// <summary>One playing of a clip, as a value. It follows the engine's clock whether or not anything hears it.</summary>
struct Voice
{
    /// <summary>Tells playings apart. A restart or a seek takes a new one.</summary>
    public long Id;
    public AudioClip Clip;
    public double Seconds;
    public bool Loops;
    public float Pitch;
    public int Priority;

    /// <summary>Left and right.</summary>
    public Vector2 Gain;

    public readonly float Loudness => Gain.X + Gain.Y;

    /// <summary>Moves on, and says whether there is anything left to play.</summary>
    public bool Advance(float clipSeconds)
    {
        Seconds += clipSeconds;
        if (Loops) Seconds %= Clip.Length;
        return Seconds < Clip.Length;
    }
}
