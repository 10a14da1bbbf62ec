using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tarvolt.Game;

/// <summary>
/// Part of a kart's tuning, for several cars to share. Each field of a preset stands for the <see cref="Kart"/> field of
/// the same name, and starts at that field's default.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)]
public abstract class KartPreset : Asset
{
    static readonly Kart Untuned = new();

    protected KartPreset() => CopyFrom(Untuned);

    public void CopyTo(Kart kart)
    {
        foreach (var (own, karts) in SharedFields()) karts.SetValue(kart, own.GetValue(this));
    }

    public void CopyFrom(Kart kart)
    {
        foreach (var (own, karts) in SharedFields()) own.SetValue(this, karts.GetValue(kart));
    }

    IEnumerable<(FieldInfo Own, FieldInfo Karts)> SharedFields() => GetType().GetFields().Select(own =>
        (own, typeof(Kart).GetField(own.Name) ?? throw new MissingFieldException(nameof(Kart), own.Name)));
}
