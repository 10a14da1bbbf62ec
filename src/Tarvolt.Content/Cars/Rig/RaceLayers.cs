/*
 * Builds the physics layer matrix in two passes: Apply first cuts each race layer off from the
 * rest, then switches on the pairs in the table, so repeating it gives the same result.
 */
using static Tarvolt.Game.GameLayer;

namespace Tarvolt.Content;

/// <summary>What meets what. A pair that is not listed passes through each other unnoticed.</summary>
public static class RaceLayers
{
    const int Default = 0;

    static readonly (int Layer, int[] Meets)[] Meetings =
    [
        (Karts, [Default, Map, Checkpoint, Karts, Items, Radar, Zones]),
        (Ghost, [Default, Map, Checkpoint]),
        (Items, [Default, Map, Items, Shield]),
        (Debris, [Default, Map]),
    ];

    public static void Apply()
    {
        foreach (int layer in (int[])[Karts, Ghost, Items, Debris, Radar, Shield, Zones, Checkpoint])
            Physics.Layers.Restrict(layer, default);
        // After the clearing, which would wipe pairs set before it.
        foreach (var (layer, meets) in Meetings)
        {
            foreach (int other in meets) Physics.Layers.Set(layer, other, meet: true);
        }
    }
}
