namespace Tarvolt.Engine;

/// <summary>Makes clips' samples on one background thread, so that no frame ever waits for a sound.</summary>
sealed class ClipLoader
{
    const float LongClipSeconds = 10;

    // Only the music that is playing: each piece is several megabytes, and made again in a fraction of a second, while the
    // loading cover is still up.
    const int LongClipsKept = 1;

    readonly List<AudioClip> _waiting = [];
    readonly HashSet<AudioClip> _requested = [];
    readonly List<AudioClip> _longClips = [];
    readonly Lock _gate = new();
    bool _isWorking;

    /// <summary>Loads a clip that is due to be heard, ahead of the others.</summary>
    public void LoadNow(AudioClip clip)
    {
        lock (_gate)
        {
            if (clip.Length > LongClipSeconds) KeepAmongLongClips(clip);
            if (clip.Samples != null) return;
            if (_requested.Add(clip) || _waiting.Remove(clip)) _waiting.Insert(0, clip);
            Wake();
        }
    }

    /// <summary>
    /// Loads the short clips among these when there is nothing more urgent, and lets go of the other short clips, which
    /// the scene cannot play. A sound that is playing keeps its samples until it ends.
    /// </summary>
    public void Expect(IEnumerable<AudioClip> clips)
    {
        var expected = clips.Where(clip => clip.Length <= LongClipSeconds).ToHashSet();
        lock (_gate)
        {
            foreach (var clip in _requested.Where(clip => clip.Length <= LongClipSeconds && !expected.Contains(clip)).ToList())
            {
                _requested.Remove(clip);
                _waiting.Remove(clip);
                clip.Unload();
            }
            _waiting.AddRange(expected.Where(_requested.Add));
            Wake();
        }
    }

    void KeepAmongLongClips(AudioClip clip)
    {
        _longClips.Remove(clip);
        _longClips.Add(clip);
        if (_longClips.Count <= LongClipsKept) return;

        var oldest = _longClips[0];
        _longClips.RemoveAt(0);
        _requested.Remove(oldest);
        _waiting.Remove(oldest);
        oldest.Unload();
    }

    /// <summary>A clip may have been let go while it was being made, and would otherwise be held for good.</summary>
    void LetGoIfDropped(AudioClip clip)
    {
        lock (_gate)
        {
            bool isDropped = clip.Length > LongClipSeconds ? !_longClips.Contains(clip) : !_requested.Contains(clip);
            if (isDropped) clip.Unload();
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
