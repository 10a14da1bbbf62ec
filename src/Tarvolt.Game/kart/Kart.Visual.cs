namespace Tarvolt.Game;

// How the visible car sits in the frame: its drift angle, roll, pitch and wheelie.
public sealed partial class Kart
{
    /// <summary>A wheelie holds its full height for this long before it comes down.</summary>
    const float WheelieHold = 0.5f;

    Vector3 _targetForward = Vector3.Forward;
    float _sideTilt;
    float _wheelieTime;
    float _visualSteer;

    /// <summary>The steering that the front wheels show; in a drift, opposite lock.</summary>
    public float GetVisualSteer() => _visualSteer;

    void AimVisual()
    {
        float speed = MathF.Abs(localVel.Z);
        float lockAtSpeed = speed > visualSteerSpeedLimit ? visualSteerSpeedLimit / speed : 1f;
        float shownSteer = IsDriftingSideways ? -steerInput - driftDir : steerInput * lockAtSpeed;
        _visualSteer = Scalar.Blend(_visualSteer, shownSteer, PerStep(visualSteerRate));

        _wheelieTime = boostReserve != 0f ? _wheelieTime + Step : -WheelieHold;
        float wheelie = Scalar.Clamp01(boostReserve - 1f) * Scalar.Clamp(boostWheelie - _wheelieTime, 0f, boostWheelie);
        float forwardTilt = wheelie + Scalar.Clamp(localAccel.Z, -1f, 1f) * accelTiltAmount;
        var (sin, cos) = Trig.SinCos(SlideAngle());
        _targetForward = new Vector3(sin, forwardTilt, cos);

        float pace = Scalar.Clamp01(velMag / MathF.Max(SmallestLimit, turnTiltReferenceSpeed)) * Scalar.Sign(localVel.Z);
        float roll = Scalar.Clamp(targetTurnSpeed, -1f, 1f) * turnTiltAmount * pace;
        _sideTilt = Scalar.Blend(_sideTilt, roll + Scalar.Clamp(localAccel.X, -1f, 1f) * accelTiltAmount, PerStep(turnTiltRate));
    }

    /// <summary>In radians. In the air the car already turns into the drift that it will land in.</summary>
    float SlideAngle()
    {
        if (IsDriftingSideways) return visualDriftFactor * DriftTurn;
        bool aboutToDrift = !grounded && canDrift && driftButton && localVel.Z >= minDriftSpeed;
        return aboutToDrift ? minDriftAngle * steerInput * visualDriftAirFactor : 0f;
    }

    void LeanAndTurn(Transform visual)
    {
        var pose = Quaternion.Looking(_targetForward) * Quaternion.Around(Vector3.Forward, -_sideTilt);
        visual.LocalRotation = Quaternion.BlendLinear(visual.LocalRotation, pose, PerStep(visualRotationRate));
        visual.LocalPosition = OffsetToClearGround(visual.LocalRotation);
        rotator.Turn(Vector3.Up * PerStep(targetTurnSpeed + wallBounceTurn));
    }

    /// <summary>Lifts the pivot so that the end or side that a tilt brings down stays on the road.</summary>
    Vector3 OffsetToClearGround(Quaternion tilt)
    {
        Vector3 forward = tilt * Vector3.Forward, right = tilt * Vector3.Right;
        float pitch = Trig.Atan2(forward.Y, forward.Z);
        float pitchLift = Trig.Tan(pitch) * (pitch > 0f ? backLength : frontLength);
        float rollLift = Trig.Tan(Trig.Atan2(right.Y, right.X)) * sideWidth / 2f;

        float up = MathF.Abs(pitchLift) + MathF.Abs(rollLift) * (invertTurnTiltHeightOffset ? -1f : 1f);
        float left = rollLift * 2f * turnTiltSideOffsetFactor * MathF.Abs(_targetForward.Z);
        return new Vector3(-left, up, -pitchLift) - tilt * Vector3.Up * (MathF.Abs(rollLift) * localTiltOffsetCompensation);
    }
}
