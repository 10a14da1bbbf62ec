namespace Tarvolt.Game;

/// <summary>
/// Removes an effect each time it has been enabled: a muzzle flash after <see cref="time"/>, all else after twice that.
/// </summary>
public sealed class AutoDestroy : Component
{
    public TypeDestroy typeDestroy;
    public float time;

    Routine? _countdown;

    protected override void OnEnable()
    {
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(time);
        switch (typeDestroy)
        {
            case TypeDestroy.MUZZLE:
                GameObject.ReturnToPool();
                break;
            case TypeDestroy.COLLIDEHIT:
                GameObject.ReturnToPool(time);
                break;
            case TypeDestroy.EFFECT:
                // Left behind by the car, so that its last particles fade where they are.
                Transform.SetParent(null);
                GameObject.ReturnToPool(time);
                break;
            case TypeDestroy.TEXT:
                yield return Wait.Seconds(time);
                GameObject.ReturnToPool();
                break;
            default:
                GameObject.Destroy(time);
                break;
        }
    }
}
