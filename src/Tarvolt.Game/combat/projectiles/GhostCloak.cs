namespace Tarvolt.Game;

/// <summary>The ghost state of one car. It counts the items that want it, so that it ends with the last of them.</summary>
public sealed class GhostCloak : Component
{
    const string CopyName = "InviMesh";

    int _wearers;
    string _currentTag = "";
    Transform? _oriMesh;
    Transform? _inviMesh;

    /// <summary>The car's real bodywork.</summary>
    public MeshRenderer? Body => _oriMesh?.Find("body")?.GameObject.Get<MeshRenderer>();

    public void PutOn(Material seeThrough)
    {
        if (_wearers++ > 0) return;

        // The first is a racing car's, the second a garage model's.
        _oriMesh ??= Transform.Find("Visual Holder") ?? Transform.Find("Mesh");
        _currentTag = GameObject.Tag;
        if (_oriMesh is not null) Trace(_oriMesh, seeThrough);
        InvisibleFromOpponent(true);
    }

    public void TakeOff()
    {
        if (_wearers == 1) Lift();
        else if (_wearers > 1) _wearers--;
    }

    /// <summary>Ends the ghost state at once.</summary>
    public void Lift()
    {
        if (_wearers == 0) return;
        _wearers = 0;
        InvisibleFromOpponent(false);
    }

    /// <summary>The hidden car goes on leaning and sliding, and the copy does the same.</summary>
    protected override void OnPhysicsStep()
    {
        if (_wearers > 0 && _oriMesh is not null) _inviMesh?.Place(_oriMesh.Position, _oriMesh.Rotation);
    }

    void InvisibleFromOpponent(bool isActive)
    {
        _oriMesh?.SetActive(!isActive);
        _inviMesh?.SetActive(isActive);
        if (this.Combatant() is not { } car) return;
        GameObject.Tag = isActive ? GameTag.Ghost : _currentTag;
        car.CarEvent.OnInvisible(isActive);
        car.CarProps.refColliders.GameObject.Layer = isActive ? GameLayer.Ghost : GameLayer.Karts;
    }

    /// <summary>Copies the meshes afresh each time, since wheels, hats and weapons come and go.</summary>
    void Trace(Transform original, Material seeThrough)
    {
        _inviMesh ??= GameObject.AddChild(CopyName).Transform;
        _inviMesh.Place(original.Position, original.Rotation);
        VelkGameObjectUtils.ClearAllChild(_inviMesh);
        foreach (var source in original.GameObject.GetAllInChildren<MeshRenderer>())
        {
            if (source.MinDistance > 0f || source.Material.Blend != BlendMode.Opaque) continue;
            var part = new GameObject(source.GameObject.Name);
            part.Transform.Place(source.Transform.Position, source.Transform.Rotation);
            part.Transform.LocalScale = source.Transform.WorldScale;
            part.Transform.SetParent(_inviMesh);
            part.Add<MeshRenderer>(copy => (copy.Mesh, copy.Material) = (source.Mesh, seeThrough));
        }
    }
}
