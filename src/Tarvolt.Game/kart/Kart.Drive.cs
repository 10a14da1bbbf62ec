/*
 * ReadPedals turns the inputs into a target speed, and Steer eases the turn rate towards what
 * speed, drift and footing allow. On the ground RideGround applies the suspension and passes the
 * target speed to Drive; in the air Fly counts airTime and levels the kart. Forces build on
 * localVel, the velocity in the kart's own axes, where Z is forward and X sideways. The hop and
 * drift state set elsewhere in the class decides which grip and steering apply.
 */
namespace Tarvolt.Game;

// Pedals, steering, grip and suspension.
public sealed partial class Kart
{
    const float NoInput = 0.001f;
    const float BrakingInput = 0.1f;
    const float FlooredInput = 0.9f;
    const float BurnoutMargin = 0.1f;
    const float BestGrip = 0.9f;
    const float FullSlipSpeed = 10f;
    const float ShortestLandingGap = 0.2f;

    /// <summary>In seconds since the scene was loaded, so that a kart set down as its race begins lands unheard.</summary>
    float _lastLandTime;

    /// <summary>Accelerator less brake, -1..1.</summary>
    public float targetInput { get; private set; }

    /// <summary>The present turn rate; positive is to the right.</summary>
    public float targetTurnSpeed { get; private set; }

    /// <summary>Both pedals are floored and the driven wheels spin on the spot.</summary>
    public bool burnout { get; private set; }

    /// <summary>Seconds since a wheel last touched the ground.</summary>
    public float airTime { get; private set; }

    bool InputOpposesMotion => Scalar.Sign(targetInput) != Scalar.Sign(localVel.Z);

    /// <summary>A hop that stays close to the ground keeps the ground's steering and grip.</summary>
    bool HasTraction => grounded || (jumped && airGrounded && !_leftGroundJump);

    /// <summary>
    /// 1 on level ground and 0 on a wall, so the forces that hold the kart down fade as the surface
    /// steepens.
    /// </summary>
    float GroundFlatness => Scalar.Clamp01(groundNormal.Y);

    /// <summary>Returns the speed that the pedals ask for.</summary>
    float ReadPedals()
    {
        targetInput = Scalar.Clamp01(accelInput + boostReserve * boostDrive) - brakeInput;
        float topSpeed = targetInput >= 0f ? maxSpeed * (1f - slowDown) : -maxReverseSpeed;
        // The sign comes from topSpeed alone: input -0.5 with a reverse limit of 10 gives -5
        // before boost and scaling. Boost is added forwards even then.
        float speed = maxGroundSpeed * (MathF.Abs(targetInput) * topSpeed + BoostStrength * boostSpeedAdd);
        if (brakeInput > BrakingInput && brakeCancelsBoost) EmptyBoostReserve();
        if (brakeInput > BrakingInput && brakeCancelsDrift) CancelDrift();
        return speed;
    }

    void UpdateBurnout()
    {
        // The margin keeps the state from flickering: with a limit of 1, a burnout starts below
        // 0.9 and lasts until 1.1.
        float limit = burnoutSpeedLimit + (burnout ? BurnoutMargin : -BurnoutMargin);
        burnout = grounded && MathF.Abs(localVel.Z) < limit && accelInput > FlooredInput && brakeInput > FlooredInput;
    }

    void Steer() =>
        targetTurnSpeed = Scalar.Blend(targetTurnSpeed, burnout ? steerInput : WantedTurnSpeed(), PerStep(steerRate));

    float WantedTurnSpeed()
    {
        float speed = MathF.Abs(localVel.Z);
        // Steering weakens with speed, from maxSteer at rest to minSteer at steerSpeedLimit.
        float turn = Scalar.Blend(maxSteer, minSteer, speed / MathF.Max(steerSpeedLimit, SmallestLimit));
        if (InputOpposesMotion && MathF.Abs(targetInput) > NoInput) turn *= 1f + brakeSteerIncrease;
        if (IsDriftingSideways) return turn * DriftTurn;

        turn *= HasTraction ? steerInput : steerInput * airSteer;
        if (!grounded) return turn;
        float rolling = steerSlowLimit > 0f ? Scalar.Clamp01(speed / MathF.Max(steerSlowLimit, SmallestLimit)) : 1f;
        // The sign mirrors steering in reverse, and rolling stops a standing kart from turning: at
        // speed 1 with steerSlowLimit 4 it turns at a quarter.
        return turn * Scalar.Sign(localVel.Z) * rolling;
    }

    void Grip()
    {
        // When rolling backwards the accelerator is the pedal that brakes.
        float braking = localVel.Z > 0f ? brakeInput : accelInput;
        // Braking costs sideways grip, more so at speed: full braking at speed 5 with
        // brakeSlipAmount 0.5 leaves 1 - 0.5 * 0.5 = 0.75. Without braking the cap of 0.9 applies.
        float grip = Scalar.Clamp(1f - braking * Scalar.Clamp01(velMag / FullSlipSpeed) * brakeSlipAmount, 0f, BestGrip);
        float friction = HasTraction
            ? sidewaysFriction * (grounded ? maxGroundFriction : 1f)
            : airSidewaysFriction * (1f - MathF.Abs(rightDir.Y));
        // Throws the kart away from the side it drifts to, fading over the last second of the
        // swing time.
        float swing = driftSwingForce * TuningStepsPerSecond * Scalar.Clamp01(_driftSwingTime) * driftDir;
        rb.Accelerate(-rightDir * (swing + grip * friction * localVel.X));
    }

    void RideGround(float targetSpeed, bool wasGrounded)
    {
        // Damping the rise would fight a hop.
        float rise = Scalar.Clamp(localVel.Y, springDampVelMin, jumpTime == 0f ? springDampVelMax : 0f);
        // A larger compression value means a weaker spring: with factor 1 and no rise, 0.3 leaves
        // 0.7 of springForce.
        float spring = 1f - compression * Scalar.Clamp01(compressionSpringFactor) - rise * springDampening;
        rb.Accelerate(groundNormal * (springForce * spring));
        if (jumpTime == 0f)
        {
            // EndHop pays its landing boost from airTime, so it must run before airTime is reset
            // below. It waits for jumpTime to reach 0 because a hop begins while the wheels still
            // touch.
            EndHop();
            float stretch = Scalar.Clamp01(compression - groundStickCompression);
            rb.Accelerate(-groundNormal * (groundStickForce * stretch * GroundFlatness));
        }

        airTime = 0f;
        if (!spinningOut) Drive(targetSpeed);
        if (wasGrounded || Scenes.SecondsSinceLoad - _lastLandTime < ShortestLandingGap) return;
        _lastLandTime = Scenes.SecondsSinceLoad;
        landEvent?.Invoke();
    }

    void Drive(float targetSpeed)
    {
        float speed = localVel.Z;
        bool sameWay = MathF.Sign(targetSpeed) == MathF.Sign(speed);
        bool speedingUp = sameWay && MathF.Abs(targetSpeed) > MathF.Abs(speed);
        bool slowingDown = sameWay && MathF.Abs(speed) > MathF.Abs(targetSpeed);

        // Climbing weakens the pull: forwardDir.Y of 0.3 with slopeFriction 0.1 gives 0.8, while
        // downhill is capped at 1.
        float pull = maxGroundFriction * Scalar.Clamp01(slopeFriction + 1f - forwardDir.Y * Scalar.Sign(targetSpeed));
        if (speedingUp) pull *= acceleration + BoostStrength * boostAccelAdd;
        if (InputOpposesMotion) pull *= brakeForce;
        // With the pedals released and no boost the target is 0, whose sign matches no moving
        // kart's, so slowingDown is false and the kart coasts.
        if (targetInput == 0f && !slowingDown) pull *= coastingFriction;
        if (canControl) rb.Accelerate(forwardDir * ((targetSpeed - speed) * pull));

        if (MathF.Abs(targetInput) < NoInput && velMag < autoStopSpeed) rb.Accelerate(-rb.Velocity * autoStopForce);
    }

    void Fly()
    {
        airTime += Step;
        if (!airGrounded)
        {
            TiltFrame(Vector3.Up, PerStep(airFlattenRate));
            // From here the hop counts as real flight: it loses ground traction and can earn the
            // landing boost.
            _leftGroundJump = true;
        }
        else if (jumped && jumpTime == 0f)
        {
            rb.Accelerate(-groundNormal * (jumpStickForce * GroundFlatness));
        }
    }

    void LimitFall()
    {
        // The bracket is negative here, so the force points up: falling at 45 with a limit of 40
        // gives 5 upwards.
        if (!grounded && localVel.Y < -maxFallSpeed) rb.Accelerate(Vector3.Down * (maxFallSpeed + localVel.Y));
    }
}
