/*
 * Shakes the camera and lifts it over a death. Explosion, bullet and hit events lead to
 * CameraShake(float), which starts Jolt as a timed sequence. Jolt writes offsetShake, and Ride
 * adds that offset when it places the camera. The death routine moves the camera itself, while
 * OnLateFrame stands aside for as long as it runs.
 */
namespace Vexmarch.Game;

public sealed partial class GameCamera
{
    const float maxShakeForce = 100;
    const float maxShakeDistance = 25;
    const float ShakeShare = 0.25f;

    /// <summary>The force whose first jolt is one unit long.</summary>
    const float ForcePerUnit = 75;
    const float ForcePerJolt = 10;

    /// <summary>Seconds for which each jolt is held.</summary>
    const float shakeTime = 0.12f;
    const float DeathRise = 5;
    const float DeathRiseTime = 5;

    Vector3 offsetShake;
    Steps? shaking;
    float shakeForceCalculated;
    int shakeCount, jolt;
    Routine? deathEffectCor;

    public void SubscribeEvents(bool subscribe)
    {
        if (subscribe)
        {
            HitEffect.OnExplosionCameraShake += CameraShake;
            Bullet.OnCameraShake += CameraShake;
            CharacterStats.OnHitCameraShake += CameraShake;
        }
        else
        {
            HitEffect.OnExplosionCameraShake -= CameraShake;
            Bullet.OnCameraShake -= CameraShake;
            CharacterStats.OnHitCameraShake -= CameraShake;
        }
    }

    public void CameraShake(Vector3 shakeEpicenter, float shakePowerCoeff)
    {
        if (!followTarget.Exists()) return;

        // Falls in a straight line from 1 at the target to 0 at 25 units: a blast 10 units away
        // with a coefficient of 1 gives 0.6 * 100 = 60.
        var nearness = MathF.Max(1 - Vector3.Distance(shakeEpicenter, followTarget.Position) / maxShakeDistance, 0);
        CameraShake(nearness * maxShakeForce * shakePowerCoeff);
    }

    /// <summary>A shake that arrives during another is dropped.</summary>
    public void CameraShake(float shakeForce)
    {
        if (shaking?.IsRunning == true) return;

        // A force of 60 becomes 15, and 15 / 10 truncates to 1, which the clamp raises to 4.
        shakeForceCalculated = shakeForce * ShakeShare;
        (shakeCount, jolt) = (Maths.Clamp((int)(shakeForceCalculated / ForcePerJolt), 4, 8), 0);
        (shaking ??= new(this, Jolt)).Start();
    }

    /// <summary>Rises over the place of the player's death, and stays there until there is someone to follow again.</summary>
    public void ShowDeathEffectInstance(Vector3 lastPos)
    {
        StopRoutine(deathEffectCor);
        deathEffectCor = StartRoutine(DeathEffectCor(lastPos));
    }

    Wait? Jolt()
    {
        // The last call only clears the offset, so a count of 4 gives three jolts. Each is shorter
        // than the first by its number: at 15 they measure 0.2, 0.1 and 0.067.
        if (++jolt < shakeCount)
        {
            offsetShake = Rng.OnSphere * shakeForceCalculated / (ForcePerUnit * jolt);
            return Wait.Seconds(shakeTime);
        }
        offsetShake = Vector3.Zero;
        return null;
    }

    IEnumerator<Wait> DeathEffectCor(Vector3 deathPos)
    {
        var start = Transform.Position;
        var end = CameraBoom.Reach(start, Vector3.Up * DeathRise, CameraBoom.Clearance);
        for (var time = 0f; time < DeathRiseTime; time += Time.Delta)
        {
            Transform.Position = Maths.Lerp(start, end, time / DeathRiseTime);
            TurnTo(deathPos);
            yield return Wait.Frame;
        }
        // Never ends by itself, because OnLateFrame would take the camera back;
        // SetFollowTargetInstance stops it.
        while (true)
            yield return Wait.Frame;
    }
}
