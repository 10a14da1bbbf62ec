namespace Tarvolt.Engine;

/// <summary>Ties an instance to the pool that made it.</summary>
sealed class PooledObject : Component
{
    ObjectPool? _pool;
    Stack<PooledObject>? _shelf;
    Quaternion _restRotation;
    Vector3 _restScale;

    public bool IsOut { get; private set; }

    public void Join(ObjectPool pool, Stack<PooledObject> shelf)
    {
        (_pool, _shelf) = (pool, shelf);
        (_restRotation, _restScale) = (Transform.LocalRotation, Transform.LocalScale);
    }

    /// <summary>Stands it at a parent's origin as its template would, still switched off.</summary>
    public void CheckOut(Transform parent)
    {
        IsOut = true;
        Transform.SetParent(parent, keepWorldPlacement: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = _restRotation;
        Transform.LocalScale = _restScale;
    }

    public void ReturnAfter(float delay)
    {
        if (IsOut) After(delay, Return);
    }

    public void Return()
    {
        if (!IsOut || GameObject.IsDoomed || !_pool.Exists()) return;
        IsOut = false;
        GameObject.SetActive(false);
        GameObject.KillTweensWithin();
        ReleaseComponents();
        Transform.SetParent(_pool.Transform, keepWorldPlacement: false);
        _shelf!.Push(this);
    }

    /// <summary>An effect that was hung on this object would otherwise come back with its next use.</summary>
    void ReleaseComponents()
    {
        var components = Lifecycle.RentList();
        GameObject.CollectInChildren(components, includeInactive: true);
        foreach (var component in components)
        {
            component.CancelTimedCalls();
            (component as PooledObject)?.Return();
        }

        Lifecycle.ReturnList(components);
    }
}
