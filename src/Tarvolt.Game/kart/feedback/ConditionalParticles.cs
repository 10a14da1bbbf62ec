namespace Tarvolt.Game;

/// <summary>Emitters that run, together with those below them, while a condition holds.</summary>
public class ConditionalParticles : IOwnedData
{
    public Func<bool> condition = static () => false;
    public ParticleEmitter[] particles = [];

    public void Update()
    {
        bool on = condition();
        foreach (var emitter in particles)
        {
            if (!emitter.Exists() || emitter.IsEmitting == on) continue;
            if (on) emitter.Play();
            else emitter.Stop();
        }
    }
}

/// <summary>The same for a single emitter.</summary>
public sealed class ConditionalParticle : ConditionalParticles
{
    public ConditionalParticle() { }

    public ConditionalParticle(ParticleEmitter emitter) => particles = [emitter];
}
