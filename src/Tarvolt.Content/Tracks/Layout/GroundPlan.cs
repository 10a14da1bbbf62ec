namespace Tarvolt.Content;

/// <summary>A track's centre line seen from above: straights and arcs that close into a loop.</summary>
public sealed class GroundPlan
{
    readonly List<Piece> _pieces = [];

    public GroundPlan(Bend[] bends)
    {
        for (int i = 0; i < bends.Length; i++)
        {
            var (end, heading) = _pieces.Count == 0 ? default : _pieces[^1].End;
            var toCorner = bends[i].Corner - end;
            var onward = bends[(i + 1) % bends.Length].Corner - bends[i].Corner;
            float turn = MathF.IEEERemainder(Trig.Atan2(onward.X, onward.Z) - heading, MathF.Tau);
            Extend(toCorner.Length() - bends[i].Radius * Trig.Tan(MathF.Abs(turn) / 2), 0);
            Extend(bends[i].Radius * MathF.Abs(turn), MathF.Sign(turn) / bends[i].Radius);
        }

        Extend(-_pieces[^1].End.Position.Z, 0);
    }

    public float Length { get; private set; }

    /// <summary>The arcs, in driving order.</summary>
    public IEnumerable<Piece> Arcs => _pieces.Where(piece => piece.Curvature != 0);

    /// <summary>The heading is in radians from +z towards +x.</summary>
    public (Vector3 Position, float Heading) At(float distance)
    {
        var piece = PieceAt(distance);
        return piece.After(Scalar.Wrap(distance, Length) - piece.From);
    }

    /// <summary>The mean curvature within reach, the nearest counting most: it eases into and out of each bend.</summary>
    public float CurvatureAround(float distance, int reach)
    {
        float sum = 0;
        for (int metres = -reach; metres <= reach; metres++)
            sum += (reach - Math.Abs(metres)) * PieceAt(distance + metres).Curvature;
        return sum / (reach * reach);
    }

    Piece PieceAt(float distance)
    {
        float wrapped = Scalar.Wrap(distance, Length);
        int index = _pieces.Count - 1;
        while (_pieces[index].From > wrapped) index--;
        return _pieces[index];
    }

    void Extend(float length, float curvature)
    {
        if (length < 0) throw new ArgumentException($"Two bends overlap, {Length:0} m into the lap.");
        var (start, heading) = _pieces.Count == 0 ? default : _pieces[^1].End;
        _pieces.Add(new Piece(Length, Length + length, curvature, start, heading));
        Length += length;
    }

    /// <summary>A straight or an arc, between two distances along the lap.</summary>
    /// <param name="Curvature">One over the radius; positive in a right bend.</param>
    public readonly record struct Piece(float From, float To, float Curvature, Vector3 Start, float Heading)
    {
        public float Degrees => float.RadiansToDegrees(MathF.Abs(Curvature) * (To - From));

        public (Vector3 Position, float Heading) End => After(To - From);

        public (Vector3 Position, float Heading) After(float metres)
        {
            float turn = Curvature * metres;
            float chord = Curvature == 0 ? metres : 2 * Trig.Sin(turn / 2) / Curvature;
            var (sin, cos) = Trig.SinCos(Heading + turn / 2);
            return (Start + new Vector3(sin, 0, cos) * chord, Heading + turn);
        }
    }
}
