namespace Tarvolt.Engine;

/// <summary>A soft shadow under its object, at every quality level.</summary>
public sealed class BlobShadow : EffectRenderer
{
    /// <summary>The search for the ground starts this far above the object, which may have sunk in a little.</summary>
    const float Headroom = 0.8f;

    /// <summary>The height above the ground at which the shadow has faded away.</summary>
    const float Reach = 8f;

    static readonly Material Shade =
        Material.Transparent(new Color(0.02f, 0.02f, 0.08f), EffectTextures.SoftBox) with { DepthBias = 0.2f, Order = -10 };

    public BlobShadow() => Material = Shade;

    /// <summary>Width and length, out to where the blur ends.</summary>
    public Vector2 Size { get; set; } = new(2.4f, 3.4f);
    public float Opacity { get; set; } = 0.6f;

    /// <summary>Without sun shadows this patch is all that grounds its object, so it is darker there.</summary>
    public float OpacityWithoutSunShadows { get; set; } = 0.88f;

    /// <summary>The layers that it falls on. With none it stays at its object's own height.</summary>
    public LayerMask Ground { get; set; }

    public override bool HasGeometry => true;

    public override Bounds Bounds => new(Transform.DrawPosition, new Vector3(Size.Length(), 2f * Reach, Size.Length()));

    public override void WriteGeometry(GeometryBuffer geometry, in Viewpoint view)
    {
        var turn = Transform.DrawRotation;
        float opacity = Quality.Level >= Quality.High ? Opacity : OpacityWithoutSunShadows;
        var (centre, normal, strength) = (Transform.DrawPosition, turn * Vector3.Up, opacity);
        if (Ground != default)
        {
            if (!Physics.CastRay(centre + Vector3.Up * Headroom, Vector3.Down, Headroom + Reach, Ground, out var hit)) return;
            (centre, normal) = (hit.Point, hit.Normal);
            strength *= Scalar.Fraction(Reach, 0f, hit.Distance - Headroom);
        }

        var along = (turn * Vector3.Forward).ProjectedOnPlane(normal).Normalized;
        var across = Vector3.Cross(normal, along);
        geometry.AddQuad(centre, across * (Size.X / 2f), along * (Size.Y / 2f), Color.White with { A = strength });
    }
}
