namespace Tarvolt.Game;

/// <summary>A way of deciding whether a contact is with a wall.</summary>
public abstract class WallCollision
{
    public enum CollisionType
    {
        Normal = 0,
        Layer = 1,
        Tag = 2,
        Component = 3,
    }

    public static WallCollision CreateFromType(CollisionType colType) => colType switch
    {
        CollisionType.Layer => new LayerWallCollision(),
        CollisionType.Tag => new TagWallCollision(),
        CollisionType.Component => new ComponentWallCollision(),
        _ => new NormalWallCollision(),
    };

    public abstract bool WallTest(WallCollisionProps props);
}

/// <summary>Whatever is steep enough is a wall.</summary>
public sealed class NormalWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props) =>
        MathF.Abs(Vector3.Dot(props.contact.Normal, props.upDir)) < props.dotLimit;
}

/// <summary>Whatever is on certain layers is a wall.</summary>
public sealed class LayerWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props) => F.Contains(props.mask, props.contact.Other.GameObject.Layer);
}

/// <summary>Whatever carries a certain tag is a wall.</summary>
public sealed class TagWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props)
    {
        if (!string.IsNullOrEmpty(props.tag)) return props.contact.Other.GameObject.Tag == props.tag;
        Log.Warning("Wall tag is null or empty.");
        return false;
    }
}

/// <summary>Whatever belongs to a <see cref="Wall"/> is a wall.</summary>
public sealed class ComponentWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props) => F.IsWall(props.contact.Other);
}
