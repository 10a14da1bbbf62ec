namespace Tarvolt.Content;

/// <summary>The bodies and colliders that projectiles share.</summary>
static class Hulls
{
    extension(GameObject shot)
    {
        /// <summary>
        /// A small solid for the track to stop, inside a trigger so generous that a near miss at speed counts.
        /// </summary>
        public SphereCollider AddFlyingHull(float radius = 0.2f, float reach = 0.9f)
        {
            shot.Add<Body>(body => (body.UseGravity, body.FreezeRotation, body.IsSwept) = (false, true, true));
            shot.AddTrigger(reach);
            return shot.Add<SphereCollider>(solid => solid.Radius = radius);
        }

        /// <summary>A body of its own, or whatever it touched would count as touching its car.</summary>
        public void AddRidingHull() => shot.Add<Body>(body => body.IsKinematic = true);

        public void AddTrigger(float radius) =>
            shot.Add<SphereCollider>(trigger => (trigger.IsTrigger, trigger.Radius) = (true, radius));

        public void AddTrigger(Vector3 size, Vector3 centre = default) =>
            shot.Add<BoxCollider>(trigger => (trigger.IsTrigger, trigger.Size, trigger.Centre) = (true, size, centre));

        /// <param name="turn">Degrees in each physics step. Every flyer needs one, since a deflected shot always homes.</param>
        /// <param name="climb">Degrees by which it starts above its target.</param>
        public ProjectileMovement AddMissileFlight(float turn, float climb = 0f)
        {
            shot.AddFlyingHull();
            return shot.Add<ProjectileMovement>(flight => (flight.rot, flight.firingAngle) = (turn, -climb));
        }

        public ProjectileMovement AddLobbedFlight()
        {
            var flight = shot.AddMissileFlight(turn: 6f);
            flight.isLob = true;
            return flight;
        }
    }
}
