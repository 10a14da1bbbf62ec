/*
 * Makes a bare room from one flat box, whose top at -0.16 is level with the turntable's foot.
 */
namespace Tarvolt.Content;

/// <summary>The room around the turntable.</summary>
public static class Workshop
{
    public static Lighting Light { get; } = Lighting.Studio;

    public static GameObject Build()
    {
        var room = new GameObject("Workshop");
        room.AddModel("Floor", Shape.Box(40, .1, 40).Paint(0x35508F).At(0, -.21, 0).ToMesh("Floor"));
        return room;
    }
}
