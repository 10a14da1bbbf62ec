namespace Tarvolt.Content;

/// <summary>Streaks that rush out past the edges of the screen, for as long as the group beside it is not faded out.</summary>
public sealed class SpeedLines : Component
{
    const int Count = 36;
    const float SecondsToCross = 0.3f;

    /// <summary>Where a streak starts and ends, in half screens from the middle.</summary>
    const float Inner = 0.68f, Outer = 1.4f;

    readonly Random _random = new(1);
    readonly Image[] _streaks = new Image[Count];
    readonly (float Angle, float Progress)[] _flights = new (float, float)[Count];

    protected override void OnCreate()
    {
        for (int i = 0; i < Count; i++)
        {
            GameObject.With(Ui.Image(HudArt.Streak, 300, 4 + i % 3 * 2).As(out _streaks[i]));
            _flights[i] = (NewAngle(i), _random.NextSingle());
        }
    }

    protected override void OnFrame()
    {
        if (Require<CanvasGroup>().Alpha <= 0) return;
        for (int i = 0; i < Count; i++)
        {
            ref var flight = ref _flights[i];
            flight.Progress += Time.Delta / SecondsToCross;
            if (flight.Progress > 1) flight = (NewAngle(i), flight.Progress % 1);

            var outwards = new Vector2(MathF.Cos(flight.Angle), MathF.Sin(flight.Angle)) * this.Rect().Size / 2;
            var streak = _streaks[i];
            streak.Rect().AnchoredPosition = outwards * Scalar.Blend(Inner, Outer, flight.Progress);
            streak.Transform.LocalEulerAngles = Vector3.UnitZ * (MathF.Atan2(outwards.Y, outwards.X) * Scalar.RadiansToDegrees);
            streak.Alpha = Math.Min(0.75f, flight.Progress * 2.5f);
        }
    }

    /// <summary>Each streak keeps to its own sector, so that they never bunch up.</summary>
    float NewAngle(int streak) => (streak + _random.NextSingle()) * MathF.Tau / Count;
}
