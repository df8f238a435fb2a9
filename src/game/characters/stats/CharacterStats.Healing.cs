/*
 * Restores health at once, by a pickup or a repair, or over time, by two routines that add small
 * doses through UpdateHealth. RegenCor runs from OnEnable until the actor is disabled, while an
 * injection ends by itself after InjectionTime.
 */
namespace Vexmarch.Game;

public sealed partial class CharacterStats
{
    const float PacksToFullHealth = 5;
    const float InjectionsToFullHealth = 3;
    const float InjectionTime = 5;
    const float InjectionTick = 0.25f;

    /// <summary>The share of full health that each regeneration tick gives back; 0 for none.</summary>
    public float regenRate;

    /// <summary>Seconds between regeneration ticks.</summary>
    public float regenCooldown;

    /// <summary>
    /// Read straight after UpdateHealth as the answer of TakeHealth(float), so keep those two steps
    /// together.
    /// </summary>
    bool healthBonusRecieved;

    public void TakeHealth()
    {
        if (actorType == ActorType.Vehicle) return;

        UpdateHealth(maxHealth / PacksToFullHealth, true);
        finder.HealthField().Replay();
    }

    /// <summary>Tells whether a wounded player took it.</summary>
    public bool TakeHealth(float health)
    {
        if (!localControl || actorType == ActorType.Vehicle) return false;

        UpdateHealth(health, true);
        return healthBonusRecieved;
    }

    public void TakeHealthInjection() => StartRoutine(RegenInjectionCor());

    /// <summary>
    /// Asks for the whole of maxHealth whatever is left, and unlike TakeHealth it does not turn
    /// vehicles away.
    /// </summary>
    public void Repair()
    {
        UpdateHealth(maxHealth, true);
        finder.HealthField().Replay();
    }

    public void TurnOnForceField()
    {
        finder.ForceField().Live()?.Get<ForceField>()?.RechargeForceField();
        ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusBlue);
    }

    IEnumerator<Wait> RegenCor()
    {
        // Counting starts at zero, so the first tick comes only after a full cooldown.
        var time = 0f;
        while (true)
        {
            if (time > regenCooldown)
            {
                time = 0;
                UpdateHealth(maxHealth * regenRate, true);
            }
            time += Time.Delta;
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> RegenInjectionCor()
    {
        // Splits a third of full health over 5 / 0.25 = 20 ticks: with maxHealth 600, 200 in all
        // and 10 a dose.
        var dose = maxHealth / InjectionsToFullHealth / (InjectionTime / InjectionTick);
        // The tick counter starts full, so the first dose lands on the first frame in which time
        // passes.
        var (total, tick, first) = (0f, InjectionTick, true);
        while (total < InjectionTime)
        {
            total += Time.Delta;
            tick += Time.Delta;
            if (tick > InjectionTick)
            {
                tick = 0;
                UpdateHealth(dose, first);
            }
            first = false;
            yield return Wait.Frame;
        }
    }
}
