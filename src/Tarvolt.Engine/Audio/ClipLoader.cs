namespace Tarvolt.Engine;

/// <summary>
/// Makes clips' samples on one background thread, so that no frame ever waits for a sound. Streamed clips, the music, are
/// made as they play instead, and never come here.
/// </summary>
sealed class ClipLoader
{
    readonly List<AudioClip> _waiting = [];
    readonly HashSet<AudioClip> _requested = [];
    readonly Lock _gate = new();
    bool _isWorking;

    /// <summary>Loads a clip that is due to be heard, ahead of the others.</summary>
    public void LoadNow(AudioClip clip)
    {
        lock (_gate)
        {
            if (clip.Samples != null) return;
            if (_requested.Add(clip) || _waiting.Remove(clip)) _waiting.Insert(0, clip);
            Wake();
        }
    }

    /// <summary>
    /// Loads these when there is nothing more urgent, and lets go of the others, which the scene cannot play. A sound that
    /// is playing keeps its samples until it ends.
    /// </summary>
    public void Expect(IEnumerable<AudioClip> clips)
    {
        var expected = clips.Where(clip => !clip.IsStreamed).ToHashSet();
        lock (_gate)
        {
            foreach (var clip in _requested.Where(clip => !expected.Contains(clip)).ToList())
            {
                _requested.Remove(clip);
                _waiting.Remove(clip);
                clip.Unload();
            }
            _waiting.AddRange(expected.Where(_requested.Add));
            Wake();
        }
    }

    /// <summary>A clip may have been let go while it was being made, and would otherwise be held for good.</summary>
    void LetGoIfDropped(AudioClip clip)
    {
        lock (_gate)
        {
            if (!_requested.Contains(clip)) clip.Unload();
        }
    }

    void Wake()
    {
        if (_isWorking) return;
        _isWorking = true;
        new Thread(Work) { Name = "Clip loader", IsBackground = true }.Start();
    }

    void Work()
    {
        while (TakeNext() is { } clip)
        {
            clip.Load();
            LetGoIfDropped(clip);
        }
    }

    AudioClip? TakeNext()
    {
        lock (_gate)
        {
            _isWorking = _waiting.Count > 0;
            if (!_isWorking) return null;
            var clip = _waiting[0];
            _waiting.RemoveAt(0);
            return clip;
        }
    }
}
