namespace Tarvolt.Playtest;

/// <summary>A game session that can be photographed.</summary>
public sealed class ShotSession(SessionOptions options, Action<string, bool> shoot) : GameSession(options)
{
    /// <summary>Saves the screen as it is now, with every picture in place, under the script's name, a dash and this.</summary>
    public void Shoot(string name) => shoot(name, false);

    /// <summary>
    /// Saves this frame as the player sees it, the one picture drawn for it, pictures still to come and all. A frame to a
    /// picture, as the window would draw them, makes a film strip.
    /// </summary>
    public void ShootAsSeen(string name) => shoot(name, true);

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
