namespace Tarvolt.Content;

// Colour, finish, shading and texture coordinates.
public sealed partial class Shape
{
    /// <summary>Soft enough to round a 45 degree bevel, sharp enough to keep a box's edge.</summary>
    const double BevelCrease = 50;

    /// <summary>Rounds even a five-sided pipe, but not into its flat ends.</summary>
    const double RoundCrease = 75;

    const float WeldsPerMetre = 4096;

    /// <summary>Colours the whole shape, as 0xRRGGBB.</summary>
    public Shape Paint(uint rgb) => Paint(Color.Hex(rgb));

    public Shape Paint(Color color) => Change(corner => corner with { Color = color });

    /// <summary>Colours each point by where it is; colours blend across faces.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Change(corner => corner with { Color = colorAt(corner.Position) });

    /// <summary>A gradient from the shape's lowest point to its highest.</summary>
    public Shape Paint(uint bottom, uint top)
    {
        float low = Min.Y, height = MathF.Max(Max.Y - low, float.Epsilon);
        return Paint(point => Color.Blend(Color.Hex(bottom), Color.Hex(top), (point.Y - low) / height));
    }

    /// <summary>A gradient by the way the surface faces, from straight down to straight up.</summary>
    public Shape PaintByFacing(uint down, uint up) =>
        Change(corner => corner with { Color = Color.Blend(Color.Hex(down), Color.Hex(up), 0.6f + 0.6f * corner.Normal.Y) });

    /// <summary>Recolours the faces that a test of (centre, normal) picks, with crisp borders: stripes, grass on top.</summary>
    public Shape PaintWhere(uint rgb, Func<Vector3, Vector3, bool> picks) =>
        ChangeByFace((corner, centre, normal) => picks(centre, normal) ? corner with { Color = Color.Hex(rgb) } : corner);

    /// <summary>Makes each face a little lighter or darker at random: the faceted look of rock and foliage.</summary>
    public Shape Mottle(double amount, int seed)
    {
        var random = new Random(seed);
        return new Shape([.. Corners.Chunk(3).SelectMany(face =>
        {
            var shade = (float)(1 + amount * (2 * random.NextDouble() - 1));
            return face.Select(corner => corner with { Color = corner.Color.Shaded(shade) });
        })]);
    }

    /// <summary>Darkens towards the shape's lowest point, as the ground's shade would. It gives a model weight.</summary>
    public Shape Grounded(double darkest = 0.65)
    {
        float low = Min.Y, height = MathF.Max(Max.Y - low, float.Epsilon);
        return Change(c => c with { Color = c.Color.Shaded(float.Lerp((float)darkest, 1, (c.Position.Y - low) / height)) });
    }

    /// <summary>Self-lit: lamps, neon, fire.</summary>
    public Shape Glow(double amount = 1) => Change(corner => corner with { Glow = (float)amount });

    /// <summary>Shiny: glass, chrome, plastic.</summary>
    public Shape Gloss(double amount = 1) => Change(corner => corner with { Gloss = (float)amount });

    /// <summary>Marks the shape as taking a car's paint and decal; a shade below 1 gives a darker second tone.</summary>
    public Shape Bodywork(double shade = 1) =>
        Change(corner => corner with { Color = Color.White.Shaded((float)shade), IsBodywork = true });

    /// <summary>Every face keeps its own normal, so facets show.</summary>
    public Shape Flat() => ChangeByFace((corner, _, normal) => corner with { Normal = normal });

    /// <summary>Blends the shading across edges gentler than the crease angle. Broad faces stay flat; bevels bend.</summary>
    public Shape Smooth(double creaseDegrees = BevelCrease)
    {
        var flat = Flat().Corners;
        var least = (float)Math.Cos(double.DegreesToRadians(creaseDegrees)) - 1e-4f;
        var smooth = new Corner[flat.Length];
        foreach (var meeting in Enumerable.Range(0, flat.Length).GroupBy(i => WeldKey(flat[i].Position)))
        {
            var faces = meeting.Select(i => (flat[i].Normal, Weight: WeightOf(flat, i))).ToArray();
            foreach (var i in meeting)
            {
                var sum = Vector3.Zero;
                foreach (var (normal, weight) in faces)
                    if (Vector3.Dot(normal, flat[i].Normal) >= least) sum += normal * weight;
                smooth[i] = flat[i] with { Normal = Direction(sum, flat[i].Normal) };
            }
        }
        return new Shape(smooth);
    }

    /// <summary>Projects a repeating texture on to each face along the nearest axis; one copy covers this many metres.</summary>
    public Shape MapUv(double metresPerTile) => MapUv((point, normal) => ProjectAlong(normal, point) / (float)metresPerTile);

    /// <summary>Sets each uv from (point, normal of its face).</summary>
    public Shape MapUv(Func<Vector3, Vector3, Vector2> uvAt) =>
        ChangeByFace((corner, _, normal) => corner.IsUvPinned ? corner : corner with { Uv = uvAt(corner.Position, normal) });

    /// <summary>Ties the whole shape to one spot of its texture, whatever is mapped on to the model later.</summary>
    public Shape PinUv(Vector2 uv) => Change(corner => corner with { Uv = uv, IsUvPinned = true });

    /// <summary>Scales and then shifts the uvs: repeats a texture, or picks one cell of a sheet.</summary>
    public Shape Tile(double u, double v, double shiftU = 0, double shiftV = 0) =>
        Change(corner => corner with { Uv = corner.Uv * new Xy(u, v).Vector + new Xy(shiftU, shiftV).Vector });

    static Vector2 ProjectAlong(Vector3 direction, Vector3 point)
    {
        var size = Vector3.Abs(direction);
        if (size.Y >= size.X && size.Y >= size.Z) return new Vector2(point.X, -point.Z);
        return new Vector2(size.X > size.Z ? point.Z : point.X, -point.Y);
    }

    // The corner's angle makes the weight independent of how a face was cut up; the face's breadth lets it outweigh a bevel.
    static float WeightOf(Corner[] corners, int index)
    {
        var first = index - index % 3;
        var toNext = corners[first + (index + 1) % 3].Position - corners[index].Position;
        var toLast = corners[first + (index + 2) % 3].Position - corners[index].Position;
        var doubleArea = Vector3.Cross(toNext, toLast).Length();
        var longest = MathF.Max(MathF.Max(toNext.Length(), toLast.Length()), Vector3.Distance(toNext, toLast));
        return doubleArea > 0 ? MathF.Atan2(doubleArea, Vector3.Dot(toNext, toLast)) * doubleArea / longest : 0;
    }

    // Adding zero turns a negative zero into the ordinary one.
    static Vector3 WeldKey(Vector3 point) => Vector3.Round(point * WeldsPerMetre) + Vector3.Zero;
}
