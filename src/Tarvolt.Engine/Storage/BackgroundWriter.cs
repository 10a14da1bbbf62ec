namespace Tarvolt.Engine;

/// <summary>
/// Writes files off the main thread, so that a slow disk never costs a frame. What is written between two commits
/// reaches the disk as one unit, through the <see cref="CommitJournal"/>: a kill or a power cut never keeps one half of
/// it. Only a file's latest text is written; a commit that could not be written is kept and tried again, together with
/// the next one, with the next commit or flush.
/// </summary>
sealed class BackgroundWriter(CommitJournal journal)
{
    readonly Lock _gate = new();
    readonly Dictionary<string, string> _staged = [];
    readonly Dictionary<string, string> _unwritten = [];
    readonly List<string> _failures = [];
    Task? _worker;
    volatile bool _isFailing;

    /// <summary>From a failed write until everything has reached the disk after all.</summary>
    public bool IsFailing => _isFailing;

    /// <summary>Holds the text for the next commit.</summary>
    public void Write(string path, string text)
    {
        lock (_gate) _staged[path] = text;
    }

    /// <summary>The text handed over for a file that has not reached the disk yet, or null.</summary>
    public string? Unwritten(string path)
    {
        lock (_gate) return _staged.GetValueOrDefault(path) ?? _unwritten.GetValueOrDefault(path);
    }

    /// <summary>Sends everything written since the last commit to the disk, as one unit.</summary>
    public void Commit()
    {
        ReportFailures();
        lock (_gate)
        {
            if (_staged.Count == 0) return;
            TakeStaged();
            Schedule();
        }
    }

    /// <summary>Commits and waits for the disk. False, with the reasons in the log, when some could not be written.</summary>
    public bool Flush()
    {
        Task? worker;
        lock (_gate)
        {
            TakeStaged();
            Schedule();
            worker = _worker;
        }

        worker?.Wait();
        ReportFailures();
        lock (_gate) return _unwritten.Count == 0;
    }

    void TakeStaged()
    {
        foreach (var (path, text) in _staged) _unwritten[path] = text;
        _staged.Clear();
    }

    void Schedule()
    {
        if (_unwritten.Count > 0) _worker ??= Task.Run(WriteCommits);
    }

    void WriteCommits()
    {
        while (TakeNext() is { } commit)
        {
            try
            {
                journal.Commit(commit);
                MarkWritten(commit);
            }
            catch (Exception failure) when (StorageException.IsFileFailure(failure))
            {
                lock (_gate)
                {
                    _failures.Add($"Cannot write {string.Join(", ", commit.Keys.Select(Path.GetFileName))}: {failure.Message}");
                    _isFailing = true;
                    _worker = null;
                }

                return;
            }
        }
    }

    // Everything committed so far, as one unit: a commit is never written without those before it that failed.
    Dictionary<string, string>? TakeNext()
    {
        lock (_gate)
        {
            if (_unwritten.Count > 0) return new(_unwritten);
            _worker = null;
            return null;
        }
    }

    void MarkWritten(Dictionary<string, string> commit)
    {
        lock (_gate)
        {
            // A newer text may have arrived while this one was on its way to the disk.
            foreach (var (path, text) in commit)
            {
                if (ReferenceEquals(_unwritten.GetValueOrDefault(path), text)) _unwritten.Remove(path);
            }

            if (_unwritten.Count > 0) return;
            _isFailing = false;

            // Everything has reached the disk since, so those failures are over and no longer worth an error.
            _failures.Clear();
        }
    }

    // The log belongs to the main thread, so the worker leaves its failures here to be collected.
    void ReportFailures()
    {
        string[] failures;
        lock (_gate)
        {
            failures = [.. _failures];
            _failures.Clear();
        }

        foreach (var failure in failures) Log.Error(failure);
    }
}
