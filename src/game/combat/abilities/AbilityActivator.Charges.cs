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

    public int Charges
    {
        get => TryRead(ammoData, out var charges) ? charges : 0;
        private set
        {
            ammoData = B64X.Encrypt($"{value}", SceneLoader.SessionId);
            UpdateButtonText();
        }
    }

    bool IsUnlimited => startAmmo >= Shooter.InfiniteAmmo;

    string ChargesKey => $"WeapSpecAmmo{(int)actionType}";

    string CooldownKey => $"WeapSpecCD{(int)actionType}";

    public void UpdateButtonText()
    {
        if (startAmmo != Shooter.InfiniteAmmo) myButton.Live()?.SetText(Charges, maxAmmo);
    }

    public void RecieveBonusAmmo()
    {
        if (Charges >= maxAmmo) return;

        Charges++;
        if (IsCoolingDown) DropCooldown();
    }

    public void SaveData()
    {
        Preferences.SetString(ChargesKey, ammoData);
        Preferences.SetFloat(CooldownKey, IsCoolingDown ? cooldownTimePassed : 0);
        Preferences.Save();
    }

    public void LoadData()
    {
        if (!TryRead(Preferences.GetString(ChargesKey), out var charges)) return;

        Charges = charges;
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

    void SpendCharge()
    {
        if (!IsUnlimited && localControl) Charges--;
        notFirstFire = true;
    }
}
