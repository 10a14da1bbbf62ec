using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>Something in the world that cameras draw, with one material.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> LiveRenderers = [];

    Material? _ownMaterial;
    int _liveIndex;

    static Renderer() => Run.OnReset(LiveRenderers.Clear);

    /// <summary>Every enabled renderer on an active object.</summary>
    public static ReadOnlySpan<Renderer> Live => CollectionsMarshal.AsSpan(LiveRenderers);

    /// <summary>Usually shared with other renderers: change it through <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = Material.Plain;

    /// <summary>The material, after replacing it with a copy that only this renderer uses.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    /// <summary>Values that take precedence over the material's, for this renderer alone.</summary>
    public MaterialProperties Overrides { get; } = new();

    /// <summary>Not drawn nearer to the camera than this: the start of a level of detail.</summary>
    public float MinDistance { get; set; }

    /// <summary>Not drawn this far from the camera or further.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The lowest of <see cref="Quality"/>'s levels at which it is drawn.</summary>
    public int MinQuality { get; set; }

    /// <summary>In world space, where it is drawn this frame.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is switched on and inside the view of any camera that draws its layer.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsLive) return false;
            foreach (var camera in Camera.Live)
            {
                if (camera.Layers.Contains(GameObject.Layer) && camera.Sees(Bounds)) return true;
            }

            return false;
        }
    }

    protected override void OnEnable()
    {
        _liveIndex = LiveRenderers.Count;
        LiveRenderers.Add(this);
    }

    protected override void OnDisable()
    {
        var last = LiveRenderers[^1];
        last._liveIndex = _liveIndex;
        LiveRenderers[_liveIndex] = last;
        LiveRenderers.RemoveAt(LiveRenderers.Count - 1);
    }
}
