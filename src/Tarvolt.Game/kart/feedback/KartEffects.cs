/*
 * OnCreate binds each group of emitters to a condition on the kart and gathers the spark and flash
 * emitters once, so children added later are not coloured. OnFrame then updates the groups and
 * passes the boost count to ColorDrift, which tints the sparks and flashes at a new level. Boost
 * start and collision bursts play only when their methods are called.
 */
namespace Tarvolt.Game;

/// <summary>A kart's exhaust, boost flames and impact sparks, and the drift sparks that show the boost level earned.</summary>
public sealed class KartEffects : Component
{
    public ConditionalParticles? exhaustParticles;
    public ConditionalParticles? exhaustBoostReadyParticles;
    public ConditionalParticles? boostParticles;
    public ConditionalParticles? driftBoostParticles;
    public ConditionalParticles? slideParticles;
    public ParticleEmitter? boostStartParticles;
    public ParticleEmitter? collisionParticles;

    /// <summary>One child for each rear wheel, and under each the sparks that take the level's colour.</summary>
    public Transform? wheelParticles;

    /// <summary>Holds the emitters that flash when the level changes.</summary>
    public Transform? flashParticles;

    /// <summary>By drift boost level, from 0.</summary>
    public Color[] turboColors = [];

    readonly List<ParticleEmitter> _primaryParticles = [];
    readonly List<ParticleEmitter> _secondaryParticles = [];
    Kart? _theKart;
    /// <summary>
    /// Matches no level, so that level 0 also counts as a change the first time it is shown.
    /// </summary>
    int _shownLevel = -1;
    Color _sparkColor;

    public void PlayBoostStartParticles() => boostStartParticles.OrNull()?.Play();

    public void PlayCollisionParticles(Vector3 pos, Vector3 dir)
    {
        if (!collisionParticles.Exists()) return;
        collisionParticles.Transform.Place(pos, Quaternion.Looking(dir));
        collisionParticles.Play();
    }

    public void ColorDrift(int boostCount)
    {
        // A level without a colour changes nothing: with three colours, going from 2 to 3 keeps
        // the colour of 2 and gives no flash.
        if (boostCount != _shownLevel && boostCount >= 0 && boostCount < turboColors.Length)
        {
            _shownLevel = boostCount;
            _sparkColor = turboColors[boostCount];
            PlayFlashParticle(_sparkColor);
        }

        foreach (var sparks in _primaryParticles) sparks.StartColor = _sparkColor;
    }

    public void PlayFlashParticle(Color color)
    {
        foreach (var flash in _secondaryParticles)
        {
            flash.StartColor = color;
            flash.Play();
        }
    }

    protected override void OnCreate()
    {
        // Without a kart the conditions stay false and both lists stay empty.
        if ((_theKart = Get<Kart>()) is not { } kart) return;
        exhaustParticles?.condition = () => !kart.IsBoostReady();
        // The opposite of the condition above, so the two exhausts take turns.
        exhaustBoostReadyParticles?.condition = kart.IsBoostReady;
        boostParticles?.condition = () => kart.boostReserve > 0f;
        slideParticles?.condition = kart.IsWheelSliding;
        driftBoostParticles?.condition = () => kart.drifting;

        // Only the first two children count as wheels. The emitters are looked for on the children
        // of those, one level further down.
        var sparkHolders = wheelParticles?.Children.Take(2).SelectMany(wheel => wheel.Children) ?? [];
        _primaryParticles.AddRange(sparkHolders.SelectMany(holder => holder.GameObject.GetAll<ParticleEmitter>()));
        flashParticles?.GameObject.CollectInChildren(_secondaryParticles);
    }

    protected override void OnFrame()
    {
        if (!_theKart.Exists()) return;
        exhaustParticles?.Update();
        exhaustBoostReadyParticles?.Update();
        boostParticles?.Update();
        slideParticles?.Update();
        // Without drift emitters the level is not tracked either, so no flash plays from here.
        if (driftBoostParticles is null) return;
        // Colours come first, so that sparks started by the update below already have the right
        // one.
        ColorDrift(_theKart.boostCount);
        driftBoostParticles.Update();
    }
}
