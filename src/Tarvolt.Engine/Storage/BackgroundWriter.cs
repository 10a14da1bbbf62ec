namespace Tarvolt.Engine;

/// <summary>
/// Writes files off the main thread, so that a slow disk never costs a frame. Only a file's latest text is written;
/// a text that could not be written is kept and tried again with the next write or flush.
/// </summary>
sealed class BackgroundWriter
{
    readonly Lock _gate = new();
    readonly Dictionary<string, string> _unwritten = [];
    readonly HashSet<string> _due = [];
    readonly Dictionary<string, string> _failures = [];
    Task? _worker;
    volatile bool _isFailing;

    /// <summary>From a failed write until everything has reached the disk after all.</summary>
    public bool IsFailing => _isFailing;

    public void Write(string path, string text)
    {
        ReportFailures();
        lock (_gate)
        {
            _unwritten[path] = text;
            Schedule();
        }
    }

    /// <summary>The text handed over for a file that has not reached the disk yet, or null.</summary>
    public string? Unwritten(string path)
    {
        lock (_gate) return _unwritten.GetValueOrDefault(path);
    }

    /// <summary>Waits for the disk. False, with the reasons in the log, when something could not be written.</summary>
    public bool Flush()
    {
        Task? worker;
        lock (_gate)
        {
            Schedule();
            worker = _worker;
        }

        worker?.Wait();
        ReportFailures();
        lock (_gate) return _unwritten.Count == 0;
    }

    void Schedule()
    {
        _due.UnionWith(_unwritten.Keys);
        if (_due.Count > 0) _worker ??= Task.Run(WriteDueFiles);
    }

    void WriteDueFiles()
    {
        while (TakeNext() is var (path, text))
        {
            try
            {
                AtomicFile.Write(path, text);
                MarkWritten(path, text);
            }
            catch (Exception failure) when (StorageException.IsFileFailure(failure))
            {
                lock (_gate) _failures[path] = failure.Message;
                _isFailing = true;
            }
        }
    }

    (string Path, string Text)? TakeNext()
    {
        lock (_gate)
        {
            if (_due.FirstOrDefault() is not { } path)
            {
                _worker = null;
                return null;
            }

            _due.Remove(path);
            return (path, _unwritten[path]);
        }
    }

    void MarkWritten(string path, string text)
    {
        lock (_gate)
        {
            // A newer text may have arrived while this one was on its way to the disk.
            if (_unwritten[path] != text) return;
            _unwritten.Remove(path);
            _due.Remove(path);
            if (_unwritten.Count == 0) _isFailing = false;
        }
    }

    // The log belongs to the main thread, so the worker leaves its failures here to be collected.
    void ReportFailures()
    {
        KeyValuePair<string, string>[] failures;
        lock (_gate)
        {
            failures = [.. _failures];
            _failures.Clear();
        }

        foreach (var (path, reason) in failures) Log.Error($"Cannot write {path}: {reason}");
    }
}
