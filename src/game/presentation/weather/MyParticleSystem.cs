namespace Vexmarch.Game;

/// <summary>Remembers an emitter's rate, so that its flow can be shut off and opened again.</summary>
public sealed class MyParticleSystem(ParticleEmitter ps)
{
    readonly float startEmRate = ps.Rate;

    public void EnablePS() => (ps.Emitting, ps.Rate) = (true, startEmRate);

    public void DisableEmission() => ps.Rate = 0;
}
