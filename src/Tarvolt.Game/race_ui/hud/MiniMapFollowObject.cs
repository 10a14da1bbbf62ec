/*
 * Moves one marker after each frame to where its car is drawn, using the map's conversion from
 * world to map, and turns it if it is an arrow. ShowWreck changes the look for good, but the
 * marker goes on following.
 */
namespace Tarvolt.Game;

/// <summary>One car's marker on the mini-map.</summary>
public sealed class MiniMapFollowObject : Component
{
    public Transform? followObj;

    /// <summary>For an arrow, which turns as the car does.</summary>
    public bool showsHeading;

    public float wreckScale = 1f;

    public void ShowWreck()
    {
        // Cleared first, or the next frame would turn the skull with the car.
        showsHeading = false;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(wreckScale, wreckScale, 1f);
        if (ResourceManager.Existing?.GetSpriteByName(AtlasName.Common, "IC_Death") is { } skull) Require<Image>().Sprite = skull;
    }

    protected override void OnAfterFrame()
    {
        // Without a target or a map the marker stays where it last was.
        if (!followObj.Exists() || MiniMapManager.Existing is not { } map) return;
        this.Rect().AnchoredPosition = map.ToMap(followObj.DrawPosition);
        if (!showsHeading || followObj.GameObject.Get<Kart>()?.rotator.Forward is not { } forward) return;
        // A car facing along z gives 0 and the arrow points up. Facing along x gives 90 degrees,
        // negated to -90, which turns it clockwise to the right.
        Transform.LocalEulerAngles = Vector3.UnitZ * (-Trig.Atan2(forward.X, forward.Z) * Scalar.RadiansToDegrees);
    }
}
