namespace Tarvolt.Content;

/// <summary>Every car there is, in the order of the car table.</summary>
public static class CarModels
{
    public static IReadOnlyList<CarModel> All { get; } =
    [
        Rascal.Car, Skitter.Car, Haybale.Car, Dartfly.Car, Bootleg.Car, Lockbox.Car,
        Waspwing.Car, Ruckus.Car, Bigwig.Car, Flicker.Car, Landslide.Car, Voltaire.Car,
    ];

    public static CarModel Named(string name) => All.First(car => car.Name == name);
}
