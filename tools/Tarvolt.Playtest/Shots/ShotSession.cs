namespace Tarvolt.Playtest;

/// <summary>A game session that can be photographed.</summary>
public sealed class ShotSession(SessionOptions options, Action<string> shoot) : GameSession(options)
{
    /// <summary>Saves the screen as it is now, under the script's name, a dash and this.</summary>
    public void Shoot(string name) => shoot(name);

    /// <summary>A camera for a scene that has none of its own.</summary>
    public static Camera AddCamera(Vector3 position, Vector3 lookAt, float fieldOfView = 40f)
    {
        var holder = new GameObject("Camera");
        holder.Transform.Position = position;
        holder.Transform.LookAt(lookAt);
        holder.Add<GlowEffect>();
        return holder.Add<Camera>(camera => camera.FieldOfView = fieldOfView);
    }
}
