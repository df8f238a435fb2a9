namespace Vexmarch.Game;

public abstract partial class AbilityActivator
{
    /// <summary>A longer cooldown never ends.</summary>
    const float LongestCooldown = 999;

    /// <summary>Kills in this first share of a cooldown are the ability's own, and do not recharge it.</summary>
    const float OwnKillsShare = 1f / 20;
    const int SkipsInMatch = 2;

    /// <summary>The kill energy that fills a whole cooldown; 0 for an ability that kills do not charge.</summary>
    public int energyPrice = 500;

    /// <summary>Seconds after a use that leaves charges.</summary>
    public float regularCooldownTime;

    /// <summary>Seconds after the last charge, at the end of which one returns.</summary>
    public float regenCooldownTime;

    Routine? regenCor;
    float cooldownTime;
    float cooldownTimePassed;
    bool notFirstFire;

    public bool cooldown { get; private set; }

    bool energyDependent => energyPrice > 0;

    public void AddEnergy(int _plusEnergy)
    {
        if (!energyDependent || (notFirstFire && cooldownTimePassed < cooldownTime * OwnKillsShare)) return;

        cooldownTimePassed += cooldownTime * ((float)_plusEnergy / energyPrice);
    }

    public void ResetEnergy()
    {
        myButton.Live()?.RefullCooldown();
        cooldown = true;
    }

    protected void StartCooldown(float startCdTime = 0)
    {
        StopRoutine(regenCor);
        cooldown = true;
        cooldownTime = ammo <= 0 ? regenCooldownTime : regularCooldownTime;
        cooldownTimePassed = MathF.Min(startCdTime, cooldownTime);
        if (cooldownTime > LongestCooldown)
            ResetEnergy();
        else
            regenCor = StartRoutine(RegenCor());
    }

    /// <summary>An ability that runs on kill energy starts the match empty.</summary>
    void BeginCharging()
    {
        ResetEnergy();
        if (!localControl || demoMode) return;

        NetworkAgent.OnSendKillEnergyReward -= AddEnergy;
        if (networkAgent.Live()?.PlayerId == PlayerSpawner.PlayerId) NetworkAgent.OnSendKillEnergyReward += AddEnergy;
        StartCooldown();
    }

    void DropCooldown()
    {
        StopRoutine(regenCor);
        myButton.Live()?.ResetCooldown();
        cooldown = false;
    }

    IEnumerator<Wait> RegenCor()
    {
        while (cooldownTimePassed < cooldownTime)
        {
            cooldownTimePassed += Time.Delta;
            myButton.Live()?.VisualiseCooldown(1 - cooldownTimePassed / cooldownTime);
            yield return Wait.Frame;
        }
        myButton.Live()?.VisualiseCooldown(0);
        if (ammo == 0) SetAmmo(1);
        cooldownTimePassed = 0;
        cooldown = false;
    }

    void OfferSkip()
    {
        if (!myButton.Exists() || regenCor is not { IsRunning: true }) return;

        if (myButton.actionType == ActionsController.ActionType.Drone && StaticManager.dropCount < SkipsInMatch)
            MyAdsManager.Instance.ShowAVideo(MyAdID.Video_58, () => Skip(ref StaticManager.dropCount));
        else if (myButton.actionType == ActionsController.ActionType.Ultimate && StaticManager.ultimateCount < SkipsInMatch)
            MyAdsManager.Instance.ShowAVideo(MyAdID.Video_59, () => Skip(ref StaticManager.ultimateCount));
    }

    void Skip(ref int skipsUsed)
    {
        skipsUsed++;
        cooldownTimePassed = cooldownTime;
    }
}
