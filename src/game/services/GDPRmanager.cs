/*
 * Shows the consent question and keeps the answer in Preferences as the number of a ConsentStatus.
 * The buttons' methods, GDPRaccepted and GDPRdeclined, close the question and pass their status to
 * SetAdConcentStatus. The static methods depend on the instance that OnCreate sets: without it, a
 * read gives unknown, and a write or a request for the dialog is dropped.
 */
namespace Vexmarch.Game;

/// <summary>Asks for, and keeps, the player's consent to the use of personal data for advertising.</summary>
public sealed class GDPRmanager : Component
{
    const string GDPRConsentKey = "GDPRConsentKey";

    /// <summary>The question, and the thanks after a yes.</summary>
    public UISingleScreenBase GDPRconsentMain = null!, GDPRconsentYes = null!;

    public enum ConsentStatus
    {
        /// <summary>
        /// The numbers 0, 1 and 2 are what is stored, so reordering these names would change the
        /// meaning of answers already given.
        /// </summary>
        unknown,
        declined,
        accepted,
    }

    public static GDPRmanager? instance { get; private set; }

    public static ConsentStatus GetAdConcentStatus() =>
        instance.Exists() ? (ConsentStatus)Preferences.GetInt(GDPRConsentKey) : ConsentStatus.unknown;

    public static void SetAdConcentStatus(ConsentStatus status)
    {
        if (!instance.Exists()) return;

        Log.Info($"Advertising consent: {status}");
        // An unchanged answer ends here, which spares a write to Preferences.
        if (status == GetAdConcentStatus()) return;

        Preferences.SetInt(GDPRConsentKey, (int)status);
        Preferences.Save();
    }

    public static void ShowGDPRConcentDialog() => instance.Live()?.ShowGDPRconsentForced();

    /// <summary>Asks only a player who has not answered yet.</summary>
    public void ShowGDPRconsentDialogInstance()
    {
        if (GetAdConcentStatus() == ConsentStatus.unknown) ShowGDPRconsentForced();
    }

    /// <summary>
    /// Asks whatever the stored status is, so a player can change an earlier answer.
    /// </summary>
    public void ShowGDPRconsentForced() => Open(GDPRconsentMain);

    public void GDPRaccepted()
    {
        GDPRconsentMain.DeactivateScreen();
        Open(GDPRconsentYes);
        SetAdConcentStatus(ConsentStatus.accepted);
    }

    public void GDPRdeclined()
    {
        GDPRconsentMain.DeactivateScreen();
        SetAdConcentStatus(ConsentStatus.declined);
    }

    public void ShowPrivacyPolicy() => Addresses.Open(Configuration.GetString("addresses.privacyPolicy"));

    protected override void OnCreate() => instance = this;

    static void Open(UISingleScreenBase screen)
    {
        screen.ActivateScreen();
        screen.Localize();
    }
}
