namespace Tarvolt.Game;

/// <summary>The weapon loadout and the car that the player races with.</summary>
public sealed class SelectionData
{
    public const int StarterCar = 1000;

    public List<int> SelectedWeapons { get; set; } = [];
    public int SelectedCar { get; set; } = StarterCar;
}
