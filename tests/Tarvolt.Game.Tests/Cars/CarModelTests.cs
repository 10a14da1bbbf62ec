/*
 * Holds each car model to limits on size, shading and mesh detail, and compares the car table with
 * the models. The theory runs once for each name in CarModels.All and needs no game. The fact
 * loads the tables into the shared VelkConfigManager and looks up the model that belongs to each
 * row by its name.
 */
namespace Tarvolt.Game.Tests;

public class CarModelTests
{
    public static TheoryData<string> Cars => [.. CarModels.All.Select(car => car.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_clears_the_road_fits_its_lane_and_is_cheaper_from_afar(string name)
    {
        var car = CarModels.Named(name);
        var (near, far, distant) = (car.Meshes.Near, car.Meshes.Far, car.Meshes.Distant);

        Assert.InRange(car.Body.Min.Y, 0.08f, 0.6f);
        Assert.True(car.Body.Max.X < 1 && car.Body.Max.Z - car.Body.Min.Z < 3);
        Assert.All(near.Normals, normal => Assert.Equal(1, normal.Length(), 0.01));
        Assert.InRange(near.TriangleCount, 1, 3000);
        // Each coarser mesh must save at least a fifth of the triangles: 3000 near allow 2400 far,
        // and those allow 1920 distant.
        Assert.InRange(far.TriangleCount, 1, near.TriangleCount * 0.8);
        Assert.InRange(distant!.TriangleCount, 1, far.TriangleCount * 0.8);
    }

    [Fact]
    public void A_card_shows_the_paint_stripes_and_wheels_that_the_car_comes_with()
    {
        using var game = TestGame.Empty();
        VelkConfigManager.Instance.LoadAllConfigLocal();

        Assert.All(VelkConfigManager.configCar.Records, row =>
        {
            var car = CarModels.Named(row.carName);
            Assert.Equal(HexOf(row.defaultCarColor), car.Paint.ToHex());
            Assert.Equal(HexOf(row.defaultDecalColor), Color.Hex(car.Stripes).ToHex());
            // A default wheel without a row gives null on the left, which cannot equal a name, so
            // the gap fails the test.
            Assert.Equal(VelkConfigManager.configCarWheel.GetWheelById(row.defaultCarWheel)?.wheelGarage, "Wheel_" + car.Wheel);
        });

        static string? HexOf(int colorId) => VelkConfigManager.configCarColor.GetCarColorByID(colorId)?.carColor;
    }
}
