namespace Tarvolt.Content;

/// <summary>Builds the name and the health bar that float over an opponent.</summary>
static class NamePlates
{
    const double Width = 1.4, Height = .16, Border = .035;
    const float Clearance = 0.65f;

    static readonly Mesh Track =
        Shape.Plate(Outline.Rectangle(Width + 2 * Border, Height + 2 * Border, Border * 2)).ToMesh("Health track");
    static readonly Mesh Fill = Shape.Panel(Width, Height).At(Width / 2, 0, 0).Paint(0xC8C8C8, 0xFFFFFF).ToMesh("Health");
    static readonly Material Navy = Material.Unlit(Color.Hex(0x14203C)) with { Fog = 0f };
    static readonly Material Health = Material.Unlit() with { Fog = 0f, DepthBias = 0.1f };
    static readonly Gradient EmptyToFull =
        new(Color.Hex(0xFF3030), Color.Hex(0xFF4D4D), Color.Hex(0xFFC425), Color.Hex(0x8FDC2A), Color.Hex(0x4CD137));

    /// <param name="roof">The height of the car's roof above its origin.</param>
    public static void Add(GameObject car, float roof)
    {
        var holder = car.AddChild("Name Plate", Vector3.Up * (roof + Clearance));
        var face = holder.AddChild("Face");
        face.Add<BillboardHelper>();
        face.SetActive(false);
        var track = face.AddModel("Track", Track, Navy).Require<MeshRenderer>();
        var bar = face.AddModel("Health", Fill, Health, (-Width / 2, 0, 0)).Require<MeshRenderer>();
        track.CastsShadow = bar.CastsShadow = false;
        var name = face.AddChild("Name", Vector3.Up * 0.34f).Add<WorldText>(text => text.FontSize = 3.8f);

        // Nearer than this, the car is beside the player's and its plate would cover the road.
        holder.Add<NamePlate>(plate =>
            (plate.face, plate.bar, plate.nickname, plate.barColors, plate.range) = (face, bar, name, EmptyToFull, (7.5f, 50f)));
    }
}
