namespace Tarvolt.Content;

/// <summary>How every car feels. The tables add each car's own speed, steering, drift angles and boost on top.</summary>
public static class KartTuning
{
    /// <summary>From the top of a wheel's suspension to the furthest ground that it can reach.</summary>
    public const float Suspension = 0.9f;

    /// <summary>
    /// How high a kart's origin rests above the road: where its springs balance gravity and the pull to the
    /// ground.
    /// </summary>
    public const float RideHeight = Suspension * (Spring - Weight + Stick * StickFrom) / (Spring + Stick);

    const float Weight = 20f;
    const float Spring = 85f;
    const float Stick = 150f;
    const float StickFrom = 0.7f;

    internal static void Apply(Kart kart, CarModel car)
    {
        FitTo(kart, car);
        Ride(kart);
        Handle(kart);
        Drift(kart);
        Rebound(kart);
    }

    static void FitTo(Kart kart, CarModel car)
    {
        kart.wheelCastMask = LayerMask.Of(GameLayer.Map);
        kart.frontLength = (float)car.Front.Z;
        kart.backLength = (float)-car.Rear.Z;
        kart.sideWidth = (float)(2 * car.Rear.X);
        kart.cornerCastSize = new Vector3(kart.sideWidth, 0f, kart.frontLength + kart.backLength);

        // A hop on level ground stays within this reach, so it keeps its steering and earns no landing boost.
        kart.cornerCastDistance = 1.6f;
    }

    static void Ride(Kart kart)
    {
        kart.gravityAdd = -Weight - Physics.Gravity.Y;
        kart.springForce = Spring;
        kart.compressionSpringFactor = 1f;
        kart.springDampening = 0.16f;
        kart.springDampVelMin = -4f;
        kart.springDampVelMax = 2f;
        kart.groundStickForce = Stick;
        kart.groundStickCompression = StickFrom;
        kart.groundNormalSmoothRate = 25f;
        kart.minRotationRate = 0.2f;
        kart.airFlattenRate = 0.02f;
        kart.jumpForce = 860f;
        kart.jumpStickForce = 22f;
    }

    static void Handle(Kart kart)
    {
        // Keys are all or nothing, so the turn builds over a tenth of a second and a tap makes a small correction.
        kart.steerRate = 0.12f;
        kart.airSteer = 0.6f;

        // The player has no reverse, so a kart that is nose to a wall must steer at a crawl.
        kart.steerSlowLimit = 2f;
        kart.sidewaysFriction = 12f;
        kart.autoStopForce = 12f;
        kart.spinDecel = 1.3f;
        kart.spinHeight = 1.3f;

        // The body rolls out of a bend and squats under power, while the wheels stay down.
        kart.turnTiltAmount = -7f;
        kart.turnTiltRate = 0.15f;
        kart.turnTiltSideOffsetFactor = 0f;
        kart.localTiltOffsetCompensation = 1f;
        kart.accelTiltAmount = 0.2f;
        kart.visualSteerSpeedLimit = 22f;
    }

    static void Drift(Kart kart)
    {
        kart.visualDriftFactor = 0.52f;
        kart.visualDriftAirFactor = 3f;
        kart.driftSwingForce = 0.7f;
        kart.autoBoostInterval = 0.8f;
        kart.boostWheelie = 0.22f;
    }

    static void Rebound(Kart kart)
    {
        kart.wallFriction = 0.6f;
        kart.wallBounceTurnAmount = 0.3f;
        kart.wallBounceTurnDecayRate = 12f;
    }
}
