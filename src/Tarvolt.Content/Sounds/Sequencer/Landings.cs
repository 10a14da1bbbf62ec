namespace Tarvolt.Content;

/// <summary>Where one playing of a note is heard: the note itself, then its echoes, from side to side and each fainter.</summary>
struct Landings(Instrument instrument, float bar, float level)
{
    const float EchoBars = 3 / 16f;
    const float FaintestEcho = 0.05f;
    const float EchoPan = 0.7f;
    const int WidthFrames = 400;

    int _echoes = -1;
    float _echo = instrument.Echo;

    /// <param name="rightDelay">Frames by which the right ear hears it later, which spreads a wide instrument around.</param>
    public bool MoveNext(out float at, out float gain, out float pan, out int rightDelay)
    {
        if (++_echoes == 0)
        {
            (at, gain, pan, rightDelay) = (bar, level, instrument.Pan, instrument.IsWide ? WidthFrames : 0);
            return true;
        }

        if (_echoes > 1) _echo *= instrument.Echo;
        (at, gain, pan, rightDelay) = (bar + _echoes * EchoBars, level * _echo, _echoes % 2 == 0 ? EchoPan : -EchoPan, 0);
        return _echo > FaintestEcho;
    }
}
