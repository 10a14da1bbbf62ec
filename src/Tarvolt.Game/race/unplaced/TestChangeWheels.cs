/*
 * Loads the wheels and instantiates the garage cars once at the start, then shows one car by
 * switching the others off. The two change methods move an index by the given step and refit the
 * wheels. The wheel index outlives a change of car, so the next car shown gets the wheel chosen
 * last.
 */
namespace Tarvolt.Game;

/// <summary>A bench for development: shows one car at a time, and fits any wheel to it.</summary>
public sealed class TestChangeWheels : Component
{
    static readonly string[] WheelNames = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];
    static readonly Vector3 CarOffset = new(0f, 0.05f, 0f);

    public Transform CarPos = null!;
    public Label lbCarName = null!;
    public Label lbWheelName = null!;

    List<Template> _listWheels = [];
    List<GameObject> _listShowCar = [];
    int _next;
    int _idWheel;

    public void OnChangeWheel(int i)
    {
        _idWheel = Step(_idWheel + i, _listWheels.Count);
        FitWheels();
    }

    public void OnChangeCar(int i)
    {
        _next = Step(_next + i, _listShowCar.Count);
        foreach (var (index, car) in _listShowCar.Index()) car.SetActive(index == _next);
        lbCarName.Text = _listShowCar[_next].Name;
        FitWheels();
    }

    protected override void OnStart()
    {
        _listWheels = Assets.LoadAll<Template>(CarFitter.WheelFolder);
        _listShowCar = [.. Assets.LoadAll<Template>("Prefabs/Cars/Garage").Select(car => car.Instantiate(CarPos))];
        foreach (var car in _listShowCar) car.Transform.LocalPosition = CarOffset;
        // A step of 0 keeps the first car, hides the rest and fills both labels.
        OnChangeCar(0);
    }

    /// <summary>
    /// Wraps to the opposite end without carrying the remainder: with 4 entries, 4 and 6 both give
    /// 0, and -1 gives 3.
    /// </summary>
    static int Step(int index, int count) => index < 0 ? count - 1 : index >= count ? 0 : index;

    void FitWheels()
    {
        // A car without a "Mesh" child keeps its own wheels, and the wheel label keeps its old
        // text.
        if (_listShowCar[_next].Transform.Find("Mesh") is not { } meshParent) return;
        var wheel = _listWheels[_idWheel];
        // OfType drops the nulls of wheels that the car does not have.
        foreach (var old in WheelNames.Select(name => meshParent.Find(name)).OfType<Transform>())
            CarFitter.ReplaceWheel(old, wheel);
        lbWheelName.Text = wheel.Name;
    }
}
