namespace Tarvolt.Engine;

/// <summary>A soft shadow under its object, at every quality level.</summary>
public sealed class BlobShadow : EffectRenderer
{
    static readonly Material Shade =
        Material.Transparent(new Color(0.02f, 0.02f, 0.08f), EffectTextures.SoftBox) with { DepthBias = 0.2f, Order = -10 };

    public BlobShadow() => Material = Shade;

    /// <summary>Width and length, out to where the blur ends.</summary>
    public Vector2 Size { get; set; } = new(2.4f, 3.4f);
    public float Opacity { get; set; } = 0.6f;

    /// <summary>The layers that it falls on. With none it stays at its object's own height.</summary>
    public LayerMask Ground { get; set; }

    public override bool HasGeometry => true;

    public override Bounds Bounds => new(Transform.DrawPosition, new Vector3(Size.Length()));

    public override void WriteGeometry(GeometryBuffer geometry, in Viewpoint view)
    {
        var turn = Transform.DrawRotation;
        geometry.AddQuad(Transform.DrawPosition, turn * Vector3.Right * (Size.X * 0.5f), turn * Vector3.Forward * (Size.Y * 0.5f),
            Color.White with { A = Opacity });
    }
}
