namespace Tarvolt.Playtest;

/// <summary>What the benchmark measures, in the order in which it does.</summary>
enum BenchPart
{
    Menus,
    Weapons,
    Races,
    Headless,
}
