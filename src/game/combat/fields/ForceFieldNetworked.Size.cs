/*
 * Steps the shield's size once a frame, driven by the sizing routine. The client in control
 * regenerates hit points, turns them into a scale and publishes that through NetworkAgent, where
 * the others read it. Both then compare the scale with disableSize to switch the shield on or off,
 * before the transform is resized.
 */
namespace Vexmarch.Game;

public sealed partial class ForceFieldNetworked
{
    /// <summary>A spent shield rests this far below its off size, so that it does not flicker on that edge.</summary>
    const float CollapsedShare = 0.9f;
    const float EaseRate = 10;
    const float NearlyFull = 0.99f;
    const float TakeOverDelay = 1;

    Vector3 startForceFieldScale;
    float forceFieldScale;
    float lastForceFieldScale = -1;
    float lifetime;
    float regenCooldownTime;
    float regenTickTime;

    Wait? StepSize()
    {
        UpdateSize();
        return Wait.Frame;
    }

    void UpdateSize()
    {
        if (!localControl)
        {
            forceFieldScale = NetworkAgent.ForceFieldScale;
            // Set again on each frame without control, so a client that gains it holds the shield
            // at size 0 for a second before its own hit points count.
            startDelayTime = TakeOverDelay;
        }
        else if (startDelayTime > 0)
        {
            startDelayTime -= Time.Delta;
            forceFieldScale = 0;
            ShowSize();
            return;
        }
        else
        {
            Regenerate();
            EaseTowardsHitPoints();
            Expire();
        }

        var on = forceFieldScale > disableSize;
        if (on != forceFieldEnabled) ActivateForceField(on);
        ShowSize();
    }

    void Regenerate()
    {
        if (regenRate <= 0) return;

        if (regenCooldownTime <= regenCooldownMax)
        {
            regenCooldownTime += Time.Delta;
        }
        else if ((regenTickTime += Time.Delta) > regenTickMax)
        {
            regenTickTime = 0;
            hp = MathF.Min(hp + maxHp * regenRate, maxHp);
        }
    }

    void EaseTowardsHitPoints()
    {
        // Full hit points aim at 1 and none at disableSize: with 0.8, half of them gives 0.9.
        var targetForceFieldScale = disableSize + (1 - disableSize) * hp / maxHp;
        forceFieldScale = Maths.Lerp(forceFieldScale, targetForceFieldScale, EaseRate * Time.Delta);
        if (forceFieldScale > NearlyFull) forceFieldScale = 1;
        NetworkAgent.ForceFieldScale = forceFieldScale;
    }

    void Expire()
    {
        if (maxLifeTime <= 0 || !forceFieldEnabled) return;

        lifetime -= Time.Delta;
        // This zeroes the hit points too, so later easing aims no higher than disableSize until
        // some come back.
        if (lifetime < 0) ActivateForceField(false);
    }

    void ShowSize()
    {
        if (forceFieldScale == lastForceFieldScale) return;

        Transform.LocalScale = startForceFieldScale * forceFieldScale;
        lastForceFieldScale = forceFieldScale;
    }
}
