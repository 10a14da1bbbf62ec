namespace Tarvolt.Engine;

/// <summary>
/// Counts the changes that storage makes to the disk: each draft written, file renamed or deleted and folder flushed.
/// It can also stop all changes after a given number, as if the program had been killed there, so that a test can
/// crash a save at every step in turn and start again on what is left.
/// </summary>
public sealed class DiskChanges
{
    readonly Lock _gate = new();
    int _made;
    int _limit = int.MaxValue;

    public int Made
    {
        get
        {
            lock (_gate) return _made;
        }
    }

    /// <summary>Lets <paramref name="count"/> more changes through, and silently drops every one after them.</summary>
    public void StopAfter(int count)
    {
        lock (_gate) _limit = _made + count;
    }

    /// <summary>False once the changes have been stopped: the caller then leaves the disk as it is.</summary>
    internal bool Begin()
    {
        lock (_gate)
        {
            if (_made >= _limit) return false;
            _made++;
            return true;
        }
    }
}
