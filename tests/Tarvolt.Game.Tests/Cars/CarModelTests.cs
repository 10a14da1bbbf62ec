namespace Tarvolt.Game.Tests;

public class CarModelTests
{
    public static TheoryData<string> Cars => [.. CarModels.All.Select(car => car.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_clears_the_road_fits_its_lane_and_is_cheaper_from_afar(string name)
    {
        var car = CarModels.Named(name);
        var (near, far) = (car.Meshes.Near, car.Meshes.Far);

        Assert.InRange(car.Body.Min.Y, 0.08f, 0.6f);
        Assert.True(car.Body.Max.X < 1 && car.Body.Max.Z - car.Body.Min.Z < 3);
        Assert.All(near.Normals, normal => Assert.Equal(1, normal.Length(), 0.01));
        Assert.InRange(near.TriangleCount, 1, 3000);
        Assert.InRange(far.TriangleCount, 1, near.TriangleCount * 0.6);
    }
}
