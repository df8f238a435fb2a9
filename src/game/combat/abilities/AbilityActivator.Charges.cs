using System.Buffers.Text;

namespace Vexmarch.Game;

public abstract partial class AbilityActivator
{
    /// <summary><see cref="Shooter.InfiniteAmmo"/> or more is unlimited.</summary>
    public int startAmmo;

    /// <summary>The most charges that bonuses can raise it to.</summary>
    public int maxAmmo;

    /// <summary>The charges, scrambled so that a memory editor cannot find them.</summary>
    string ammoData = "";

    public int ammo { get; private set; }

    /// <summary>Every change counts from the scrambled copy, so tampering with the plain one gains nothing.</summary>
    int TrueAmmo => TryRead(ammoData, out var charges) ? charges : 0;

    bool IsUnlimited => startAmmo >= Shooter.InfiniteAmmo;

    string ChargesKey => $"WeapSpecAmmo{(int)actionType}";

    string CooldownKey => $"WeapSpecCD{(int)actionType}";

    public void UpdateButtonText()
    {
        if (startAmmo != Shooter.InfiniteAmmo) myButton.Live()?.SetText(ammo, maxAmmo);
    }

    public void RecieveBonusAmmo()
    {
        if (TrueAmmo >= maxAmmo) return;

        SetAmmo(TrueAmmo + 1);
        if (cooldown) DropCooldown();
    }

    public void SaveData()
    {
        Preferences.SetString(ChargesKey, ammoData);
        Preferences.SetFloat(CooldownKey, cooldown ? cooldownTimePassed : 0);
        Preferences.Save();
    }

    public void LoadData()
    {
        if (!TryRead(Preferences.GetString(ChargesKey), out var charges)) return;

        SetAmmo(charges);
        var elapsed = Preferences.GetFloat(CooldownKey);
        if (elapsed > 0 || charges <= 0)
            StartCooldown(elapsed);
        else
            DropCooldown();
    }

    static bool TryRead(string text, out int charges)
    {
        charges = 0;
        return Base64.IsValid(text) && int.TryParse(B64X.Decrypt(text, SceneLoader.SessionId), out charges);
    }

    void SetAmmo(int charges)
    {
        (ammo, ammoData) = (charges, B64X.Encrypt($"{charges}", SceneLoader.SessionId));
        UpdateButtonText();
    }

    void SpendCharge()
    {
        if (!IsUnlimited && localControl) SetAmmo(TrueAmmo - 1);
        notFirstFire = true;
    }
}
