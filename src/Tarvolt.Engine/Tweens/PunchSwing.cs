namespace Tarvolt.Engine;

/// <summary>The shape of a punch: out to 1, then to and fro in strokes that grow longer and weaker, and back to 0.</summary>
/// <param name="vibrato">Strokes a second; there are never fewer than two.</param>
/// <param name="elasticity">How far, from 0 to 1, the strokes back go past the resting point.</param>
readonly struct PunchSwing(int vibrato, float elasticity, float duration)
{
    readonly int _strokes = Math.Max((int)(vibrato * duration), 2);

    public float At(float t)
    {
        // Stroke n lasts n units of time.
        float time = Scalar.Clamp01(t) * _strokes * (_strokes + 1) / 2;
        int stroke = 1;
        while (stroke < _strokes && time > stroke) time -= stroke++;
        return Scalar.Blend(EndOf(stroke - 1), EndOf(stroke), Ease.OutQuad.At(time / stroke));
    }

    float EndOf(int stroke)
    {
        if (stroke == 0 || stroke == _strokes) return 0f;
        float strength = 1f - (stroke - 1f) / _strokes;
        return stroke % 2 == 1 ? strength : -strength * Scalar.Clamp01(elasticity);
    }
}
