namespace Tarvolt.Game;

/// <summary>Marks a camera that is meant to trail its target. It has no behaviour of its own.</summary>
public sealed class SmoothFollow : Component;

/// <summary>Marks the object that holds a car-testing scene's controls. It has no behaviour of its own.</summary>
public sealed class GUISupportTestCar : Component;

/// <summary>Names an orbit camera and its effects, for a showcase scene. It has no behaviour of its own.</summary>
public sealed class ExampleCam : Component
{
    public Component? mouseOrbit;
    public List<Component> ImageEffectsList = [];
}
