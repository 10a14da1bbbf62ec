namespace Tarvolt.Content;

// Clips that play whenever an object is shown.
public static partial class Ui
{
    /// <summary>Plays the clip from its start each time the object becomes active.</summary>
    public static GameObject Animated(this GameObject node, Clip clip) =>
        node.Having<ClipPlayer>(player => (player.clips, player.startClip) = ([clip], clip.Name));

    /// <summary>Springs up to its size each time it becomes active, in real time.</summary>
    public static GameObject PoppingIn(this GameObject node) => node
        .Animated(new Clip("Pop", 0.25f).Scale("", (0, 0.6f), (0.25f, 1f, Ease.OutBack)))
        .Having<ClipPlayer>(player => player.realTime = true);
}
