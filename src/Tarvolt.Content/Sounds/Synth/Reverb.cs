namespace Tarvolt.Content;

/// <summary>A small room: four damped echoes that feed each other until they blur.</summary>
sealed class Reverb
{
    const float Brightness = 0.55f;
    const float LowCut = 0.05f;

    // Keeps the fading echoes out of the range where floating-point arithmetic crawls.
    const float Floor = 1e-12f;

    readonly float[][] _lines = [new float[887], new float[1279], new float[1693], new float[2213]];
    readonly Vector4 _feedback;
    Vector4 _damped;
    float _bass;
    int _time;

    /// <param name="seconds">How long the tail takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        _feedback = new Vector4([.. _lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * AudioClip.SampleRate)))]);
    }

    /// <summary>Takes the next sample and returns the room's answer, left and right.</summary>
    public Vector2 Next(float input)
    {
        // Bass in a tail is only mud.
        _bass += (input - _bass) * LowCut + Floor;
        ref float a = ref _lines[0][_time % _lines[0].Length];
        ref float b = ref _lines[1][_time % _lines[1].Length];
        ref float c = ref _lines[2][_time % _lines[2].Length];
        ref float d = ref _lines[3][_time % _lines[3].Length];
        _time++;

        _damped += (new Vector4(a, b, c, d) * _feedback - _damped) * Brightness;
        var next = _damped - new Vector4(Vector4.Sum(_damped) / 2) + new Vector4(input - _bass + Floor);
        var answer = new Vector2(a - c, b - d);
        (a, b, c, d) = (next.Y, next.Z, next.W, next.X);
        return answer;
    }
}
